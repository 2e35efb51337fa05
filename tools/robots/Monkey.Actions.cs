/*
 * Holds the weighted choice of the monkey's next action, the actions themselves and the helpers
 * that pick their targets. Choose only returns an action; the caller runs it and gets back a
 * phrase for what was done. An action may leave the pointer pressed or the game on another screen,
 * so each looks up its target afresh and none may count on what the last one left.
 */
using Zanth.Tests.Support;

namespace Zanth.Tools;

// What the monkey does. Each action returns a few words about itself.
sealed partial class Monkey
{
    /// <summary>
    /// The bounds are cumulative, so a weight is the gap to the bound before: DoubleTap has 480 -
    /// 380 = 100 in 1000, and Restart the last 2. Changing one bound also changes the share of its
    /// neighbour.
    /// </summary>
    Func<string> Choose() => random.Next(1000) switch
    {
        < 380 => TapControl,
        < 480 => DoubleTap,
        < 550 => TapTwoInOneFrame,
        < 630 => TapAnywhere,
        < 730 => Drag,
        < 880 => SwipeWord,
        < 900 => Hold,
        < 915 => Scroll,
        < 958 => Escape,
        < 978 => Pause,
        < 988 => LoseFocus,
        < 998 => JumpClock,
        _ => Restart,
    };

    string TapControl()
    {
        var (name, place) = AnyControl();
        Game.TapAt(place);
        return $"tap {name}";
    }

    string DoubleTap()
    {
        var (name, place) = AnyControl();
        // The second tap lands on the same spot 0 to 9 frames later, even if the first has moved
        // or closed the control.
        Game.TapAt(place).Step(random.Next(10));
        Game.TapAt(place);
        return $"double tap {name}";
    }

    // After a stall, the taps that have piled up arrive as fast as frames can take them.
    string TapTwoInOneFrame()
    {
        var (first, second) = (AnyControl(), AnyControl());
        foreach (var place in new[] { first.Place, second.Place })
        {
            // These go straight to the input with no step between them, so both taps are waiting
            // when the next frame runs.
            Input.Current.Press(place);
            Input.Current.Release(place);
        }
        Game.Step(2);
        return $"tap {first.Name} and {second.Name}";
    }

    string TapAnywhere()
    {
        var place = AnyPlace();
        Game.TapAt(place);
        return $"tap {place}";
    }

    string Drag()
    {
        // The stretch lets a drag end off the screen: across a width of 1000, the end lies between
        // -100 and about 1099.
        var (from, to) = (AnyPlace(), AnyPlace() * 1.2f - new Vector2(100));
        Game.Swipe(from, to, frames: random.Next(1, 5));
        return $"drag {from} to {to}";
    }

    /// <summary>Over an answer or a bonus word, whether or not the board is ready for it.</summary>
    string SwipeWord()
    {
        if (SceneInstance<GameViewMgr>.Find()?.CurrentScreen is not PlayGround { gameController.HasLevel: true })
            return Drag();
        var words = OneIn(4) ? BonusWords.On(Playing.Board) : Playing.Board.Hint();
        if (words.Count == 0)
            return Drag();
        var word = Pick(words);
        Game.Drag(robot.PlaceOf(word[0].X, word[0].Y), robot.PlaceOf(word[^1].X, word[^1].Y), frames: random.Next(1, 5));
        // The word stays held here, so later actions run with the pointer still down.
        if (OneIn(10))
            return $"hold {word.Text()}";
        Game.Release();
        return $"swipe {word.Text()}";
    }

    string Hold()
    {
        var (name, place) = AnyControl();
        Game.Press(place);
        return $"hold {name}";
    }

    string Scroll()
    {
        Game.Wheel(AnyPlace(), random.Next(-10, 11));
        return "wheel";
    }

    string Escape()
    {
        Game.PressKey(Key.Escape);
        return "Escape";
    }

    /// <summary>After a long absence the game goes through its launch again.</summary>
    string Pause()
    {
        var away = OneIn(10) ? TimeSpan.FromHours(random.Next(1, 100)) : TimeSpan.FromSeconds(random.Next(600));
        Game.GoAway(away);
        return $"away for {away}";
    }

    string LoseFocus()
    {
        Game.Runtime.SetFocus(false);
        Game.Step(random.Next(3));
        Game.Runtime.SetFocus(true);
        return "lose the focus";
    }

    string JumpClock()
    {
        // One range reaches about 1000 hours either way, the other from 24 back to 47 ahead; a
        // negative jump turns the clock back.
        var jump = TimeSpan.FromHours(OneIn(5) ? random.Next(-1000, 1000) : random.Next(-24, 48));
        Game.Time.AdjustTime(Game.Time.GetUtcNow() + jump);
        return $"clock by {jump}";
    }

    string Restart()
    {
        bool isKilled = OneIn(2);
        _ = isKilled ? Game.Kill() : Game.Restart();
        return isKilled ? "kill" : "restart";
    }

    Vector2 AnyPlace() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>Mostly one that answers; sometimes one that is covered or switched off.</summary>
    (string Name, Vector2 Place) AnyControl()
    {
        var controls = Game.Stage.AllBelow<Control>().ToArray();
        random.Shuffle(controls);
        bool takesAny = OneIn(6);
        // After the shuffle, the first match is a random pick. With takesAny the very first
        // control is taken unchecked; when none matches, a random place stands in under the name
        // "nothing".
        return controls.FirstOrDefault(
            control => takesAny || control.IsInteractable && Sight.IsUncovered(control.Node)) is { } chosen
            ? (chosen.Node.Name, chosen.Node.ScreenBounds.Centre)
            : ("nothing", AnyPlace());
    }
}

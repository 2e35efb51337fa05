namespace Moxlen.Engine;

/// <summary>What every tween and sequence can be told, in the statement that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Delay(float seconds)
        {
            tween.StartDelay = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays it that many times from its start. Without a number it never ends.</summary>
        public T Loop(int passes = Tween.Endless)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(passes);
            tween.Passes = passes;
            return tween;
        }

        /// <summary>Follows the real clock, which also runs through stalls and while the app is paused.</summary>
        public T InRealTime()
        {
            tween.RealStart = Clock.RealTime;
            return tween;
        }

        /// <summary>Runs after every step, the last one too.</summary>
        public T EachStep(Action? action)
        {
            tween.Stepped += action;
            return tween;
        }

        /// <summary>Runs when it completes, and not when it is killed or dies with its target.</summary>
        public T Then(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}

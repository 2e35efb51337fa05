namespace Zanth;

/// <summary>
/// The buttons of the game. A view has one main button; video offers are blue; everything else is quiet.
/// A button calls its view's <c>On_name_Click</c>, or the handler given to <c>OnClick</c>.
/// </summary>
public static class Buttons
{
    public const float Width = Dialog.ContentWidth - 40;
    public const float Height = 140;
    const float IconRoom = 124;
    const float SideRoom = 32;

    public static SlabButton Main(string name, string words, string? icon = null, float width = Width) =>
        Wide(name, words, icon, width, Palette.Go, Color.White);

    public static SlabButton Video(string name, string words, float width = Width) =>
        Wide(name, words, Icons.Video, width, Palette.Blue, Color.White);

    public static SlabButton Quiet(string name, string words, string? icon = null, float width = Width) =>
        Wide(name, words, icon, width, Palette.Sand, Palette.Ink);

    /// <summary>The large main button of a whole screen.</summary>
    public static SlabButton Hero(string name, string words)
    {
        var button = Blank(name, Palette.Go, radius: 60, depth: 12).Sized(620, 180);
        button.face.With(button.label = Label(words, 67).Coloured(Color.White).Within(540, 100));
        return button;
    }

    /// <summary>A cream rim round a disc in the theme's colour, with a white icon.</summary>
    public static SlabButton Round(string name, string icon, float diameter = 108) =>
        Circle(name, diameter, Icon(icon, diameter * 0.6f), Disc(Palette.Purple, diameter - 14).InAccent());

    /// <summary>A cream disc with its icon in the theme's colour.</summary>
    public static SlabButton RoundQuiet(string name, string icon, float diameter = 108) =>
        Circle(name, diameter, Icon(icon, diameter * 0.6f).InDeepAccent());

    /// <summary>A cream disc with a picture in its own colours.</summary>
    public static SlabButton RoundPicture(string name, string picture, float diameter = 108) =>
        Circle(name, diameter, Picture(picture).Sized(diameter * 0.7f));

    /// <summary>The round form of a video offer.</summary>
    public static SlabButton RoundVideo(string name, float diameter) =>
        Circle(name, diameter, Icon(Icons.Video, diameter * 0.6f), Disc(Palette.Blue, diameter - 14));

    public static SlabButton Close(string name) => Circle(name, 100, Icon(Icons.Close, 56).Coloured(Palette.Soft));

    /// <summary>A button with nothing on it yet: size it, and put things on its <c>face</c>.</summary>
    public static SlabButton Blank(string name, Color color, float radius, float depth = 10)
    {
        var button = Make<SlabButton>(name);
        button.slab = button.Node.Add(
            new Slab { Color = color, CornerRadius = radius, Depth = depth, CastsShadow = true, TakesPointer = true });
        return button.With(button.face = Box("face").Stretched(new Padding(Bottom: depth)).Having(new Group()));
    }

    /// <summary>A button with no look of its own, such as a backdrop or a picture that can be tapped.</summary>
    public static Button Bare(string name) => Make<Button>(name).Having(new HitArea());

    /// <summary>Puts a coin and an amount at the right end of a wide button.</summary>
    public static SlabButton WithCoins(this SlabButton button, out Text amount)
    {
        const float Room = 190;
        button.face.With(
            Row(8, Coin(56), amount = Label("", 48).Coloured(button.label.Color)).Named("coins").Pinned(Anchor.Right, -SideRoom));
        float left = button.icon == null ? SideRoom : IconRoom;
        button.label.Stretched(new Padding(Left: left, Right: Room));
        return button;
    }

    static SlabButton Wide(string name, string words, string? icon, float width, Color color, Color ink)
    {
        var button = Blank(name, color, radius: 46).Sized(width, Height);
        button.face.With(button.label = Label(words, 52).Coloured(ink).Within(0, 0).Stretched(Padding.Sides(SideRoom)));
        if (icon == null)
            return button;

        // A long button keeps its caption centred; a short one needs the room.
        button.label.Stretched(new Padding(Left: IconRoom, Right: width >= Width ? IconRoom : SideRoom));
        button.face.With(button.icon = Icon(icon).Coloured(ink).At(Anchor.Left, 76));
        return button;
    }

    static SlabButton Circle(string name, float diameter, Image icon, Shape? disc = null)
    {
        const float Depth = 8;
        var button = Blank(name, Palette.Cream, Shape.Round, Depth).Sized(diameter, diameter + Depth);
        button.face.With(disc, button.icon = icon);
        return button;
    }
}

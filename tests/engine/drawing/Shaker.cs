using SkiaSharp;

namespace Zanth.Tests;

/// <summary>
/// A scene of the engine's own graphics, built and changed at random frame after frame: cards, pictures, round shapes,
/// gradients, words with shadows, masks, faded groups, sorting, pulses, weather, sparks and still glows, many across
/// the edges of the window's tiles. It says in words what it changed, so that a frame that went wrong can be read.
/// </summary>
sealed class Shaker
{
    /// <summary>The fewest and most nodes, so that a long run neither empties the scene nor buries it.</summary>
    const int Fewest = 8, Most = 40;

    /// <summary>In window pixels: a picture at least this wide is drawn on whole pixels.</summary>
    const int SnapWidth = 256;

    /// <summary>In window pixels, how far from a tile's edge a side is put: antialiasing spreads a pixel at most.</summary>
    const float EdgeSlack = 1;

    /// <summary>In window pixels, how far above a tile's edge words may end whose shadow crosses it.</summary>
    const float ShadowSlack = 2;

    /// <summary>The kinds of graphic that appear at random, and two more that the scene starts with along the edges.</summary>
    const int Kinds = 14, FineLine = Kinds, ShadowedWords = Kinds + 1, AlongEdges = 6;

    static readonly string[] Sayings = ["Ink", "Swipe the tiles", "Level 40", "Snowy days", "Qj", "Daily", "W", "Gypsy jig"];

    readonly Random random;
    readonly SKSizeI viewport;
    readonly List<Node> nodes = [];
    readonly List<Node> holders = [];
    readonly List<string> said = [];
    readonly Sprite dot;
    readonly Gradient backdrop;
    Node? veil;
    int made;

    public Shaker(int seed, SKSizeI viewport)
    {
        random = new Random(seed);
        this.viewport = viewport;
        dot = Dot();
        backdrop = Node.Spawn("backdrop").Sized(Screen.Width, Screen.Height)
            .Add(new Gradient { Stops = [AnyColour(1), AnyColour(1)] });
        // Fine lines and words with shadows along the tiles' edges show a pixel drawn beyond where a graphic says it reaches.
        for (int i = 0; i < AlongEdges; i++)
            Appear(i % 2 == 0 ? FineLine : ShadowedWords);
        int count = random.Next(Fewest, Most / 2);
        for (int i = 0; i < count; i++)
            Appear();
        said.Clear();
    }

    /// <summary>What the last <see cref="Shake"/> changed.</summary>
    public string Said => said.Count == 0 ? "nothing" : string.Join("; ", said);

    /// <summary>Makes none, one or a few changes; now and then one that touches every tile.</summary>
    public void Shake()
    {
        said.Clear();
        int changes = random.Next(4) switch { 0 => 0, 1 or 2 => 1, _ => random.Next(2, 6) };
        for (int i = 0; i < changes; i++)
            Change();
        if (random.Next(25) == 0)
            TouchEveryTile();
    }

    void Change()
    {
        var node = nodes.Count > 0 ? nodes[random.Next(nodes.Count)] : null;
        int pick = node == null || nodes.Count < Fewest ? 0 : nodes.Count >= Most ? 1 + random.Next(12) : random.Next(13);
        switch (pick)
        {
            case 0: Appear(); break;
            case 1: Vanish(node!); break;
            case 2: Move(node!); break;
            case 3: Turn(node!); break;
            case 4: Switch(node!); break;
            case 5: Reorder(node!); break;
            case 6: Sort(node!); break;
            case 7: Fade(node!); break;
            case 8: Recolour(node!); break;
            case 9: Clip(); break;
            case 10: Reword(); break;
            case 11: Reparent(node!); break;
            default: Resize(node!); break;
        }
    }

    void Appear() => Appear(random.Next(Kinds));

    void Appear(int pick)
    {
        var parent = holders.Count > 0 && pick < Kinds && random.Next(3) == 0 ? holders[random.Next(holders.Count)] : null;
        var (kind, node) = pick switch
        {
            FineLine => ("line", Made(new Shape { Color = AnyColour(1), CornerRadius = Radius(), Outline = Within(0.3f, 2) })),
            ShadowedWords => ("words", Words(AnyColour(1))),
            0 or 1 => ("card", Card()),
            2 => ("picture", Picture()),
            3 or 4 => ("shape", Made(new Shape { Color = AnyColour(), CornerRadius = Radius(), Outline = Outline() })),
            5 => ("gradient", Made(new Gradient { Stops = [AnyColour(), AnyColour()], Horizontal = Coin() })),
            6 or 7 => ("words", Words(random.Next(3) == 0 ? Color.Clear : AnyColour())),
            8 => ("weather", Made(Weather())),
            9 => ("sparks", Made(Sparks())),
            10 => ("glow", Made(Glow())),
            11 => ("mask", Holder(new Mask { CornerRadius = Radius(), Inverted = random.Next(4) == 0 })),
            12 => ("group", Holder(new Group { Alpha = Opacity() })),
            _ => ("pulse", Pulse()),
        };
        node.Name = $"{kind} {made++}";
        if (node.Size == Vector2.Zero)
            node.Size = AnySize();
        if (parent != null)
        {
            node.SetParent(parent);
            node.Position = new Vector2(Within(-1, 1), Within(-1, 1)) * parent.Size / 2;
        }
        else
            node.Position = pick >= Kinds || node.Get<Text>() != null || Coin() ? OnAnEdge(node) : Place();
        node.Rotation = pick < Kinds && random.Next(5) == 0 ? Within(-180, 180) : 0;
        nodes.Add(node);
        said.Add($"{node} appeared at {node.Position} in {node.Size}");
    }

    void Vanish(Node node)
    {
        node.Destroy();
        nodes.RemoveAll(other => other.IsWithin(node));
        holders.RemoveAll(other => other.IsWithin(node));
        said.Add($"{node} destroyed");
    }

    /// <summary>By a hair, by a few pixels, far, or to the edge of a tile.</summary>
    void Move(Node node)
    {
        float reach = random.Next(4) switch { 0 => 0.7f, 1 => 12, 2 => 400, _ => 0 };
        if (reach == 0 && node.Parent == node.Runtime.Stage)
            node.Position = OnAnEdge(node);
        else
            node.Position += new Vector2(Within(-reach, reach), Within(-reach, reach));
        said.Add($"{node} moved to {node.Position}");
    }

    void Turn(Node node)
    {
        if (Coin())
            node.Rotation += Within(-40, 40);
        else
            node.Scale = new Vector2(Within(0.3f, 1.6f), Within(0.3f, 1.6f));
        said.Add($"{node} turned {node.Rotation} and scaled {node.Scale}");
    }

    void Switch(Node node)
    {
        node.Active = !node.Active;
        said.Add($"{node} switched {(node.Active ? "on" : "off")}");
    }

    void Reorder(Node node)
    {
        node.SiblingIndex = random.Next(node.Parent!.Children.Count);
        said.Add($"{node} put at {node.SiblingIndex} among its siblings");
    }

    void Sort(Node node)
    {
        if (node.Get<Sorting>() is { } sorting && Coin())
        {
            sorting.DestroyComponent();
            said.Add($"{node} unsorted");
            return;
        }
        node.GetOrAdd<Sorting>().Order = random.Next(-2, 3);
        said.Add($"{node} sorted at {node.Get<Sorting>()!.Order}");
    }

    void Fade(Node node)
    {
        float opacity = Opacity();
        if (node.Get<Group>() is { } group)
            group.Alpha = opacity;
        else if (node.Get<Graphic>() is { } graphic)
            graphic.Alpha = opacity;
        said.Add($"{node} faded to {opacity}");
    }

    void Recolour(Node node)
    {
        if (node.Get<Graphic>() is not { } graphic)
            return;
        graphic.Color = AnyColour(graphic.Alpha);
        said.Add($"{node} recoloured");
    }

    /// <summary>A mask moves, grows, rounds its corners otherwise or turns inside out.</summary>
    void Clip()
    {
        var masks = holders.Where(holder => holder.Get<Mask>() != null).ToList();
        if (masks.Count == 0)
            return;
        var node = masks[random.Next(masks.Count)];
        var mask = node.Get<Mask>()!;
        switch (random.Next(4))
        {
            case 0: node.Position += new Vector2(Within(-30, 30), Within(-30, 30)); break;
            case 1: node.Size = AnySize(); break;
            case 2: mask.CornerRadius = Radius(); break;
            default: mask.Inverted = !mask.Inverted; break;
        }
        said.Add($"{node} clips at {node.Position} in {node.Size}, rounded {mask.CornerRadius}, inverted {mask.Inverted}");
    }

    void Reword()
    {
        var texts = nodes.Select(node => node.Get<Text>()).OfType<Text>().ToList();
        if (texts.Count == 0)
            return;
        var text = texts[random.Next(texts.Count)];
        if (Coin())
            text.Value = Sayings[random.Next(Sayings.Length)];
        else
            text.Shadow = Coin() ? Color.Clear : AnyColour();
        said.Add($"{text.Node} says \"{text.Value}\" with shadow {text.Shadow}");
    }

    void Reparent(Node node)
    {
        var to = holders.Count > 0 && Coin() ? holders[random.Next(holders.Count)] : node.Runtime.Stage;
        if (to.IsWithin(node))
            return;
        node.SetParent(to, keepWorldPose: Coin());
        said.Add($"{node} moved into {to}");
    }

    void Resize(Node node)
    {
        node.Size = AnySize();
        said.Add($"{node} resized to {node.Size}");
    }

    /// <summary>The backdrop changes colour, or a veil over all appears or goes.</summary>
    void TouchEveryTile()
    {
        if (Coin())
        {
            backdrop.Stops = [AnyColour(1), AnyColour(1)];
            said.Add("backdrop recoloured");
            return;
        }
        if (veil == null)
        {
            veil = Node.Spawn("veil").Sized(Screen.Width, Screen.Height).Add(new Image { Color = AnyColour(Opacity()) }).Node;
            said.Add("veil laid over all");
            return;
        }
        veil.Destroy();
        veil = null;
        said.Add("veil lifted");
    }

    Node Card()
    {
        var card = Made(new Image { Color = AnyColour(Coin() ? 1 : Opacity()), CornerRadius = Radius() });
        // Large upright opaque cards hide what moves below them, which the damage leaves out.
        if (random.Next(3) == 0)
            card.Size = new Vector2(Within(300, 900), Within(300, 1200));
        return card;
    }

    /// <summary>A picture, often one so wide that it is put on whole pixels.</summary>
    Node Picture()
    {
        var node = Made(new Image { Sprite = dot, Color = AnyColour() });
        if (Coin())
            node.Size = new Vector2(Within(SnapWidth, 2 * SnapWidth), Within(10, 200)) * PixelSide;
        return node;
    }

    Node Words(Color shadow)
    {
        var text = new Text
        {
            Value = Sayings[random.Next(Sayings.Length)],
            Size = Within(18, 90),
            Color = AnyColour(),
            Shadow = shadow,
        };
        // Often the node is lower than the words, so that the glyphs and their shadow reach out of it.
        return Node.Spawn("").Sized(Within(60, 600), Coin() ? Within(4, 30) : Within(40, 160)).Add(text).Node;
    }

    Node Holder(Component holding)
    {
        var node = Node.Spawn("");
        node.Size = AnySize();
        node.Add(holding);
        holders.Add(node);
        int children = random.Next(1, 4);
        for (int i = 0; i < children; i++)
        {
            var child = Node.Spawn($"{holding.GetType().Name.ToLowerInvariant()} card {made++}")
                .Add(new Image { Color = AnyColour(), CornerRadius = Radius() }).Node;
            child.Size = AnySize();
            child.SetParent(node);
            child.Position = new Vector2(Within(-1, 1), Within(-1, 1)) * node.Size / 2;
            nodes.Add(child);
        }
        if (random.Next(4) == 0)
        {
            var inside = Node.Spawn($"{holding.GetType().Name.ToLowerInvariant()} weather {made++}").Add(Weather()).Node;
            inside.SetParent(node);
            nodes.Add(inside);
        }
        return node;
    }

    Node Pulse()
    {
        var node = Card();
        node.Add(new Animator { States = [new AnimatorState("pulse").Scale("", (0, 1), (0.5f, 1.2f), (1, 1)).Loop()] });
        return node;
    }

    Emitter Weather() => new()
    {
        Loops = true,
        Prewarms = true,
        Rate = Within(10, 40),
        Life = (2, 3),
        Speed = Within(30, 300),
        Direction = -90,
        Spread = Within(0, 40),
        Sway = random.Next(3) == 0 ? Within(5, 30) : 0,
        Spin = random.Next(3) == 0 ? Within(-90, 90) : 0,
        Area = new Vector2(Screen.Width, Screen.Height) * Within(0.3f, 1.1f),
        Size = (Within(6, 20), Within(20, 40)),
        Sprite = Coin() ? dot : null,
        Palette = [AnyColour(), AnyColour(Opacity())],
    };

    Emitter Sparks() => new()
    {
        Burst = random.Next(5, 40),
        Life = (0.4f, 1.5f),
        Speed = (100, 700),
        Gravity = Coin() ? 900 : 0,
        Size = (8, 30),
        Spin = (-300, 300),
        Sprite = Coin() ? dot : null,
        AlphaOverLife = new Curve((0, 1), (1, 0)),
    };

    /// <summary>A large soft light that stands still for as long as the test runs, and only fades in and out.</summary>
    Emitter Glow() => new()
    {
        Loops = true,
        Burst = 1,
        Duration = 100,
        Life = 100,
        Size = Within(150, 900),
        Rotation = Within(0, 90),
        Sprite = dot,
        Palette = [AnyColour(Opacity())],
    };

    /// <summary>Anywhere on the screen, or around the corner of a tile.</summary>
    Vector2 Place()
    {
        var place = new Vector2(Within(-650, 650), Within(-1050, 1050));
        return Coin() ? place : TileCorner(place) + new Vector2(Within(-3, 3), Within(-3, 3)) * PixelSide;
    }

    /// <summary>
    /// Somewhere on the screen, with one side of the node, or of its words, within a few pixels of a tile's edge,
    /// where a pixel that its drawing touches beyond where it says it reaches lies in a tile of its own.
    /// </summary>
    Vector2 OnAnEdge(Node node)
    {
        var place = new Vector2(Within(-650, 650), Within(-1050, 1050));
        var corner = TileCorner(place);
        var half = (node.Get<Text>() is { } text ? text.ShownSize : node.Size) * node.Scale / 2;
        // A shadow spreads a few pixels below the words, beyond where their glyphs end.
        if (node.Get<Text>() is { Shadow.A: > 0 } && random.Next(4) > 0)
            return new(place.X, corner.Y + half.Y + Within(0, ShadowSlack) * PixelSide);
        var slack = new Vector2(Within(-EdgeSlack, EdgeSlack), Within(-EdgeSlack, EdgeSlack)) * PixelSide;
        return random.Next(4) switch
        {
            0 => new(corner.X + half.X + slack.X, place.Y),
            1 => new(corner.X - half.X + slack.X, place.Y),
            2 => new(place.X, corner.Y + half.Y + slack.Y),
            _ => new(place.X, corner.Y - half.Y + slack.Y),
        };
    }

    /// <summary>The corner of tiles nearest to a place, in canvas units; tiles are counted from the top left.</summary>
    Vector2 TileCorner(Vector2 place)
    {
        var tile = Damage.TileSide * new Vector2(PixelSide);
        var fromTopLeft = new Vector2(place.X + Screen.Width / 2, Screen.Height / 2 - place.Y);
        var corner = Vector2.Round(fromTopLeft / tile) * tile;
        return new(corner.X - Screen.Width / 2, Screen.Height / 2 - corner.Y);
    }

    /// <summary>Canvas units to a window pixel.</summary>
    float PixelSide => (float)Screen.Width / viewport.Width;

    Vector2 AnySize() => new(Within(4, 500), Within(4, 500));

    float Radius() => random.Next(3) switch { 0 => 0, 1 => Within(2, 60), _ => Shape.Round };

    /// <summary>None, or a line that may be thinner than a pixel, which Skia smooths beyond its edges.</summary>
    float Outline() => random.Next(4) switch { 0 => 0, 1 => Within(2, 14), _ => Within(0.3f, 2) };

    /// <summary>Now and then wholly clear or wholly opaque.</summary>
    float Opacity() => random.Next(5) switch { 0 => 0, 1 => 1, _ => Within(0.05f, 1) };

    Color AnyColour(float? alpha = null) =>
        new(random.NextSingle(), random.NextSingle(), random.NextSingle(), alpha ?? (Coin() ? 1 : Within(0.2f, 1)));

    static Node Made(Graphic graphic) => Node.Spawn("").Add(graphic).Node;

    float Within(float low, float high) => low + random.NextSingle() * (high - low);

    bool Coin() => random.Next(2) == 0;

    /// <summary>A soft round light, bright in the middle.</summary>
    static Sprite Dot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(32, 32));
        surface.Canvas.Clear(SKColors.Transparent);
        using var light = SKShader.CreateRadialGradient(new SKPoint(16, 16), 16, [SKColors.White, SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        surface.Canvas.DrawCircle(16, 16, 16, paint);
        return new Sprite("dot", surface.Snapshot(), new Vector2(32, 32));
    }
}

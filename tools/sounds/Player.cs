namespace Zanth.Tools;

readonly record struct Note(double Beat, double Beats, int Key, double Velocity);

/// <summary>One instrument of a score and the notes written for it so far.</summary>
sealed class Player(string name, int? program)
{
    double velocity = 80;
    int? swellFrom;

    public string Name => name;

    /// <summary>The General MIDI program, or null for the drum kit.</summary>
    public int? Program => program;

    public double Volume { get; set; } = 100;

    /// <summary>From -100 (left) to 100 (right).</summary>
    public double Pan { get; set; }

    /// <summary>The beats for which a note is left to sound even when it is written shorter.</summary>
    public double Ring { get; set; }

    public List<Note> Notes { get; } = [];

    /// <summary>Where the next note goes.</summary>
    public double Beat { get; set; }

    /// <summary>The length of the next note or rest.</summary>
    public double Step { get; set; } = 1;

    public void Strike(int key, double delay) => Notes.Add(new Note(Beat + delay, Math.Max(Step - delay, Ring), key, velocity));

    public void BeginSwell() => swellFrom = Notes.Count;

    /// <summary>Sets the strength of what follows, and ends a swell by grading its notes towards that strength.</summary>
    public void SetDynamic(double target)
    {
        for (int first = swellFrom ?? Notes.Count, i = first; i < Notes.Count; i++)
        {
            double progress = (Notes[i].Beat - Notes[first].Beat) / (Beat - Notes[first].Beat);
            Notes[i] = Notes[i] with { Velocity = double.Lerp(velocity, target, progress) };
        }
        swellFrom = null;
        velocity = target;
    }
}

namespace Zanth.Tools;

/// <summary>One sound as it was written down; art/scores/README.md explains the notation.</summary>
sealed class Score(string name, bool isMusic)
{
    public string Name => name;

    /// <summary>Music loops and is played with a human touch; an effect is trimmed and played exactly.</summary>
    public bool IsMusic => isMusic;

    public double Tempo { get; set; } = 60;

    public double BeatsPerBar { get; set; } = 4;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Room { get; set; } = 0.3;

    /// <summary>Decibels above or below the common loudness.</summary>
    public double Level { get; set; }

    /// <summary>The seconds after which an effect has faded away.</summary>
    public double Length { get; set; } = 2;

    public List<Player> Players { get; } = [];

    public double Beats => Players.Select(player => player.Beat).DefaultIfEmpty().Max();

    public double Seconds(double beats) => beats * 60 / Tempo;
}

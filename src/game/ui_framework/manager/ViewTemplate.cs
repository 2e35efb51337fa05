namespace Moxlen.UI;

public enum ViewType { Screen, Dialog, Hud, None }

public enum LayerName { Cache = -100, Screen = 1, Popup = 2 }

/// <summary>A named recipe from which a <see cref="ViewManager"/> makes screens, dialogs or heads-up views.</summary>
public sealed class ViewTemplate(string name, Func<Node>? value)
{
    public string name { get; } = name;
    public Func<Node>? value { get; } = value;

    /// <summary>A closed view is parked for the next opening, not destroyed. Its effect clips must target its root.</summary>
    public bool cache { get; init; }

    /// <summary>Among dialogs, or among heads-up views, the higher is drawn above.</summary>
    public int sortingOrder { get; init; }
}

/*
 * Names the sprites that Ui.Icon and Ui.Picture pass to Sprites.Get, so that callers share one
 * spelling of each path. Picture also names its node after the part behind the last slash, so
 * "icons/bell" gives a node "bell", which Icon then renames to "icon". The constants hold only
 * names and load nothing: a misspelt path still compiles and matters only when the sprite is
 * looked up. Tint and size are set by whoever builds the image.
 */
namespace Zanth;

/// <summary>The sprite names of the white icons, which take any tint.</summary>
public static class Icons
{
    public const string Back = "icons/back";
    public const string Bell = "icons/bell";
    public const string Book = "icons/book";
    public const string Bug = "icons/bug";
    public const string Bulb = "icons/bulb";
    public const string Calendar = "icons/calendar";
    public const string Chat = "icons/chat";
    /// <summary>
    /// Switch puts this on its knob while it is on, and Close while it is off, so the two need to
    /// stay easy to tell apart by shape.
    /// </summary>
    public const string Check = "icons/check";
    public const string Clock = "icons/clock";
    public const string Close = "icons/close";
    public const string Crown = "icons/crown";

    /// <summary>A dotted outline of the crown: one still to win.</summary>
    public const string CrownToWin = "icons/crown_empty";

    public const string Down = "icons/down";
    public const string Flag = "icons/flag";
    public const string Forward = "icons/forward";
    public const string Friends = "icons/friends";
    public const string Gear = "icons/gear";
    public const string Gift = "icons/gift";
    public const string Grid = "icons/grid";
    public const string Heart = "icons/heart";
    public const string Help = "icons/help";
    public const string Home = "icons/home";
    public const string Info = "icons/info";
    public const string Link = "icons/link";
    public const string Lock = "icons/lock";
    public const string Magnet = "icons/magnet";
    public const string Mail = "icons/mail";
    public const string Map = "icons/map";
    public const string Music = "icons/music";
    public const string Pencil = "icons/pencil";
    public const string Play = "icons/play";
    public const string Plus = "icons/plus";
    public const string Restart = "icons/restart";
    public const string Search = "icons/search";
    public const string Share = "icons/share";
    public const string Shield = "icons/shield";
    public const string Shuffle = "icons/shuffle";
    public const string Sound = "icons/sound";
    /// <summary>
    /// Spinner.Build turns this by -360 degrees in 360 / 300 = 1.2 seconds and loops, so the
    /// picture has to look right at every angle.
    /// </summary>
    public const string Spinner = "icons/spinner";
    public const string Star = "icons/star";
    public const string Up = "icons/up";
    public const string Video = "icons/video";
    public const string Wand = "icons/wand";
    public const string Warning = "icons/warning";
}

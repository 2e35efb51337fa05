using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>
/// Opens addresses in the player's browser. On Linux it runs the desktop's opener itself, since SDL reports success
/// there before the opener has even started; elsewhere SDL's answer is the system's.
/// </summary>
/// <param name="linuxOpener">The program that hands an address to the desktop's browser, looked up on the PATH.</param>
public sealed class BrowserOpener(string linuxOpener = BrowserOpener.DesktopOpener) : IAddressOpener
{
    public const string DesktopOpener = "xdg-open";

    public bool Open(string address) => Checked(address) is { } page &&
        (OperatingSystem.IsLinux() ? new OpenerRun(linuxOpener, page).Succeeded() : (bool)SDL_OpenURL(page));

    /// <summary>A web address, or the file address of a page that the game ships, written anew from what was checked.</summary>
    public static string? Checked(string address) =>
        WebAddress.Parse(address)?.AbsoluteUri ?? (GamePages.FileOf(address) is { } file ? new Uri(file).AbsoluteUri : null);
}

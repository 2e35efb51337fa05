namespace Moxlen.Engine;

/// <summary>
/// The virtual screen, whatever the window's size; y points up. Screen pixels start at the bottom left.
/// Canvas units are as large but start at the centre, as world units do.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Canvas units to one world unit.</summary>
    public const float WorldUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static Rect Bounds => new(default, Size);

    public static Vector2 ToCanvas(Vector2 screen) => screen - Centre;

    public static Vector2 FromCanvas(Vector2 canvas) => canvas + Centre;

    public static Vector2 ToWorld(Vector2 screen) => ToCanvas(screen) / WorldUnit;

    public static Vector2 FromWorld(Vector2 world) => FromCanvas(world * WorldUnit);
}

using System.Diagnostics.CodeAnalysis;

namespace Moxlen.Engine;

/// <summary>For work that may outlive its view: does the thing still exist?</summary>
public static class Alive
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}

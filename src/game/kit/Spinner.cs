namespace Zanth;

/// <summary>The white wheel that turns while the player waits.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 300;

    public static Image Build(float size = 72) => Icon(Icons.Spinner, size).Named("spinner").Having(new Spinner());

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - DegreesPerSecond * Clock.Delta) % 360;
}

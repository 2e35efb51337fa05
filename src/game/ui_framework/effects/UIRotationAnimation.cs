/*
 * While `rotating` is set, each update turns the target one step; a full turn zeroes the angle,
 * then ends the spin, carries straight on, or starts a routine that sets the flag again after the
 * rest.
 */
namespace Moxlen.UI;

/// <summary>Spins a node, once or over and over.</summary>
public class UIRotationAnimation : Component
{
    const float FullTurn = 360;
    const float SpeedUnitsPerSecond = 60;

    public Orientation m_Orientation = Orientation.CW;

    /// <summary>Degrees in a sixtieth of a second.</summary>
    public float m_Speed = 5;
    public bool m_Loop;

    /// <summary>The rest between two turns, in seconds.</summary>
    public float m_LoopInterval;
    public bool m_RotateOnStart;

    Routine? nextSequence;

    public enum Orientation { CCW, CW }

    /// <summary>What turns; by default the component's own node.</summary>
    public Node m_Target { get => field ?? Node; set; }
    public bool rotating { get; private set; }

    public void StartRotate() => rotating = true;

    public void StopRotate(bool reset)
    {
        rotating = false;
        // A rest still pending would otherwise set the flag again after the stop.
        nextSequence?.Stop();
        if (reset)
            m_Target.Rotation = 0;
    }

    /// <summary>
    /// Keeps a spin that was started before the first showing.
    /// </summary>
    protected override void OnFirstShown() => rotating |= m_RotateOnStart;

    protected override void OnUpdate()
    {
        if (!rotating)
            return;
        // At the default speed of 5 this makes 300 degrees a second, so a turn takes about 1.2
        // seconds whatever the frame rate.
        float step = m_Speed * Clock.Delta * SpeedUnitsPerSecond;
        m_Target.Rotation += m_Orientation == Orientation.CW ? -step : step;
        if (Math.Abs(m_Target.Rotation) < FullTurn)
            return;
        m_Target.Rotation = 0;
        rotating = m_Loop && m_LoopInterval <= 0;
        if (m_Loop && !rotating)
            nextSequence = Run(Next(m_LoopInterval));
    }

    IEnumerator<Wait> Next(float delay)
    {
        yield return Wait.Seconds(delay);
        m_Target.Rotation = 0;
        rotating = true;
    }
}

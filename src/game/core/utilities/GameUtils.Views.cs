namespace Zanth;

// Fades and button states.
public static partial class GameUtils
{
    /// <summary>Activates the node and fades its group. The node stays active, even when it ends invisible.</summary>
    public static void GraduallyShowOrHide(Node node, float duration, float startAlpha, float endAlpha, Action? callback = null)
    {
        node.Active = true;
        var group = node.GetOrAdd<Group>();
        group.Alpha = startAlpha;
        group.TweenValue(startAlpha, endAlpha, duration, alpha => group.Alpha = alpha).Then(callback);
    }

    /// <inheritdoc cref="GraduallyShowOrHide"/>
    public static void GraduallyHide(Node node, float duration, float startAlpha, float endAlpha, Action? callback = null) =>
        GraduallyShowOrHide(node, duration, startAlpha, endAlpha, callback);

    /// <summary>Dims an inactive button. It goes on taking taps unless <paramref name="blockInput"/> is set.</summary>
    public static void SetButtonState(
        Button? button, bool active, bool blockInput, float activeAlpha = 1, float inactiveAlpha = 0.5f)
    {
        if (button == null)
            return;
        button.Node.GetOrAdd<Group>().Alpha = active ? activeAlpha : inactiveAlpha;
        if (blockInput)
            button.Interactable = active;
    }

    public static T GetAddComponent<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();
}

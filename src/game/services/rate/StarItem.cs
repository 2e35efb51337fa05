/*
 * Shows a light or a dark picture and reports to its listeners through Act, which presses, clicks
 * and drags reach by way of Submit.
 */
namespace Moxlen.UIPackage;

/// <summary>One star of the rating. It reports itself when pressed or clicked, and when a drag passes over it.</summary>
public sealed class StarItem : Control, IDraggable
{
    public Node Light = null!;
    public Node Dark = null!;

    event Action<StarItem>? OnClickOk;

    public bool IsLight { get; private set; }

    public override bool HasHandler => OnClickOk != null;

    public void AddListener(Action<StarItem> listener) => OnClickOk += listener;

    public void RemoveListener(Action<StarItem> listener) => OnClickOk -= listener;

    public void RemoveAllListener() => OnClickOk = null;

    public void SetLightState(bool isLight) => (IsLight, Light.Active, Dark.Active) = (isLight, isLight, !isLight);

    /// <summary>
    /// Reports at the press, without waiting for the release. The click that follows reports again,
    /// which leaves the row as it is.
    /// </summary>
    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        Submit();
    }

    public void OnDragBegin(Pointer pointer) => OnDrag(pointer);

    /// <summary>
    /// This star gets the drag even when the pointer has moved on, so the star under the pointer is
    /// looked up and reports instead. Off the stars nothing happens.
    /// </summary>
    public void OnDrag(Pointer pointer) => pointer.Over?.GetAbove<StarItem>()?.Submit();

    public void OnDragEnd(Pointer pointer) => OnDrag(pointer);

    protected override void Act() => OnClickOk?.Invoke(this);
}

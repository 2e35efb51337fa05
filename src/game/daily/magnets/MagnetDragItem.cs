namespace Zanth;

/// <summary>A magnet on the fridge door. Dragging it edits its entry of the magnet record in place.</summary>
public sealed class MagnetDragItem : Component, IDraggable
{
    /// <summary>A touch goes through anything less opaque, to the magnet beneath.</summary>
    const float HitOpacity = 0.8f;

    public Image icon = null!;

    MagnetPosData? curMagnetPosData;
    Rect bound;

    /// <summary>Where the magnet is held, in its own units.</summary>
    Vector2 offset;
    bool isDrag;

    public static MagnetDragItem Build()
    {
        var icon = Box("magnet").Scaled(GameConst.MagnetScaleFactor)
            .Add(new Image { TakesPointer = true, HitOpacity = HitOpacity });
        return icon.Node.Add(new MagnetDragItem { icon = icon });
    }

    public void SetData(MagnetPosData entry, Rect pageBound)
    {
        curMagnetPosData = entry;
        icon.Sprite = DailyPuzzleMgr.Instance.GetSpriteByFridgeMagnetID(entry.id, isLight: true);
        Node.Active = icon.Sprite != null;
        icon.SizeToSprite();
        bound = GetTransformBound(pageBound);
        SetLocalPos(entry.localPos);
    }

    /// <summary>Where the centre may be, so that the whole picture stays on the door.</summary>
    public Rect GetTransformBound(Rect pageBound) =>
        Rect.Around(pageBound.Centre, pageBound.Size - Node.Size * GameConst.MagnetScaleFactor);

    public void SetLocalPos(Vector2 position) => Node.LocalPosition = Vector2.Clamp(position, bound.Min, bound.Max);

    public void OnDragBegin(Pointer pointer)
    {
        (isDrag, offset) = (true, Node.ScreenToLocal(pointer.PressPosition));
        Node.MoveToFront();
    }

    public void OnDrag(Pointer pointer)
    {
        if (isDrag)
            SetLocalPos(Node.Parent!.ScreenToLocal(pointer.Position) - offset * GameConst.MagnetScaleFactor);
    }

    public void OnDragEnd(Pointer pointer) => Drop();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Drop();
    }

    void Drop()
    {
        isDrag = false;
        curMagnetPosData?.localPos = Node.LocalPosition;
    }
}

namespace Zanth;

/// <summary>A view that a <see cref="RecyclablePool{T}"/> hands out again. The pool only reads the two flags.</summary>
public abstract class RecyclableObject : MessageListener
{
    /// <summary>Free for reuse.</summary>
    public bool is_recyclable { get; private set; }

    /// <summary>In use, and there to be found by a filter.</summary>
    public bool is_exposed { get; private set; } = true;

    public RecyclableObject SetRecyclable() => With(recyclable: true, is_exposed);

    public RecyclableObject SetUnrecyclable() => With(recyclable: false, is_exposed);

    public RecyclableObject SetExposed() => With(is_recyclable, exposed: true);

    public RecyclableObject SetUnexposed() => With(is_recyclable, exposed: false);

    public virtual void Dispose() { }

    /// <summary>Prepares an object that joins the pool.</summary>
    public abstract void IRecycledInit(object? arg = null);

    /// <summary>Prepares a free object for its next use.</summary>
    public abstract void IRecycledReset(object? arg = null);

    RecyclableObject With(bool recyclable, bool exposed)
    {
        (is_recyclable, is_exposed) = (recyclable, exposed);
        return this;
    }
}

namespace Moxlen.Utils;

/// <summary>The layers of a storage category.</summary>
public enum DataType
{
    /// <summary>A read-only resource.</summary>
    Project,

    /// <summary>A file in the files folder.</summary>
    Persistent,

    /// <summary>The file, falling back to the resource.</summary>
    PersistentOrProject,
}

namespace Zanth;

/// <summary>A button with one field of each kind that a template can fill.</summary>
public sealed class TestButtonEditor : Button
{
    public Text? text;
    public Image? image;
    public Node? node;
    public SpriteMeshType meshType;

    public enum SpriteMeshType { FullRect, Tight }

    protected override void OnUpdate()
    {
        if (DebugOverlay.Button("11"))
            Log.Info(meshType.ToString());
    }
}

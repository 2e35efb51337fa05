namespace Zanth;

/// <summary>A lesson that shows things of the play screen above its veil, and puts them back as it begins to close.</summary>
public abstract class LiftingTeachDialog : BaseDialog
{
    const float ButtonLiftDelay = 0.5f;

    public Node btnParentLayer = null!;
    public Node arrow = null!;

    readonly List<(Node Node, Node Home)> lifted = [];

    public override void RunAnimationOnExit()
    {
        StopRoutines();
        arrow.Active = false;
        foreach (var (node, home) in lifted)
        {
            node.SetParent(home, keepWorldPose: true);
            OnPutBack(node);
        }
        lifted.Clear();
        base.RunAnimationOnExit();
    }

    protected virtual void OnLifted(Node node) { }

    protected virtual void OnPutBack(Node node) { }

    protected void Lift(IEnumerable<IElement> elements)
    {
        foreach (var node in elements.Select(element => element.Node))
        {
            lifted.Add((node, node.Parent!));
            node.SetParent(btnParentLayer, keepWorldPose: true);
            OnLifted(node);
        }
    }

    /// <summary>Hears the taps on a borrowed button for as long as the dialog lives.</summary>
    protected void OnTapOf(Button button, Action handler)
    {
        button.Clicked += handler;
        Destroyed += () => button.Clicked -= handler;
    }

    /// <summary>Lifts the buttons in a moment, unless the dialog is closing by then, and points at the first.</summary>
    protected void LiftButtons(IReadOnlyList<Button> buttons, float arrowHeight) => After(ButtonLiftDelay, () =>
    {
        Lift(buttons);
        arrow.CanvasPosition = buttons[0].Node.CanvasPosition + new Vector2(0, arrowHeight);
        arrow.Active = true;
    });

    protected void On_ButtonOk_Click() => Close();

    protected void On_Close_Click() => Close();

    /// <summary>The common frame, with the layer for what is lifted and the arrow above it.</summary>
    protected static Node Frame<TView>(string title, Func<TView, Dialog, IEnumerable<IElement?>> content)
        where TView : LiftingTeachDialog, new() =>
        Dialog.Frame<TView>(title, (view, frame) =>
        {
            var bobbing = new Animator { States = [new AnimatorState("bob").Y("", (0, 76), (0.45f, 104), (0.9f, 76)).Loop()] };
            frame.Root.With(
                view.btnParentLayer = Layer("btnParentLayer").Having(new Group { IgnoresParents = true }),
                view.arrow = Box("pointer").Hidden().With(Picture("arrow").Having(bobbing)));
            return [frame.CloseButton("Close"), .. content(view, frame)];
        });

    protected static SlabButton OkButton(string words = "teach_btn_got_it") => Buttons.Main("ButtonOk", Tr(words));

    /// <summary>An item button as a picture.</summary>
    protected static Shape Emblem(string icon, float size) =>
        Disc(Color.White, size).With(Disc(Palette.Purple, size * 0.88f).InAccent(), Icon(icon, size * 0.6f));
}

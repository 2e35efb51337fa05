using System.Globalization;

namespace Moxlen.UI;

/// <summary>
/// A view with hooks around its effects. Each <see cref="UIButton"/> in it calls a method named after its node:
/// btn_close calls <c>OnBtnCloseClick</c> on every component of the view's node that has one.
/// </summary>
public class UIView : UIViewBase
{
    /// <summary>For derived views; the framework plays no sound.</summary>
    public string m_ButtonClickAudio = "button";
    public bool m_PlayAndroidBackAudio = true;
    public string actionBtnClickMsgFromat = "OnBtn{0}Click";

    UIButton[] actionButtons = [];

    public string buttonClickAudio => m_ButtonClickAudio;

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        InitLanguageTexts();
        InitActionButtons();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        UninitActionButtons();
    }

    public virtual void OnEnterBegin() { }

    public virtual void OnEnterEnd() { }

    public virtual void OnExitBegin() { }

    public virtual void OnExitEnd() { }

    public virtual void OnAndroidBack() { }

    public virtual UIButton[] GetActionButtons() => [.. Node.AllBelow<UIButton>(includeInactive: true)];

    /// <summary>The texts whose node is tagged for translation.</summary>
    public virtual Text[] GetLanguageTexts() =>
        [.. Node.AllBelow<Text>(includeInactive: true)
            .Where(text => text.Node.Tag.ToLowerInvariant() is "simtext" or "langtext")];

    public void InitLanguageTexts() => GetLanguageTexts();

    public void InitActionButtons()
    {
        actionButtons = GetActionButtons();
        foreach (var button in actionButtons)
            button.onClick += OnActionBtnClick;
    }

    public void UninitActionButtons()
    {
        foreach (var button in actionButtons)
            button.onClick -= OnActionBtnClick;
    }

    public void OnActionBtnClick(UIButton button)
    {
        if (WithoutButtonMarks(button.Node.Name) is [var first, .. var rest])
            Node.Call(string.Format(CultureInfo.InvariantCulture, actionBtnClickMsgFromat, char.ToUpperInvariant(first) + rest));
    }

    static string WithoutButtonMarks(string name)
    {
        string? prefix = Array.Find(["btn_", "btn"], mark => name.StartsWith(mark, StringComparison.OrdinalIgnoreCase));
        return name[(prefix?.Length ?? 0)..].Replace("btn", "").Replace("Btn", "");
    }
}

namespace Moxlen.UI;

/// <summary>A view above the dialogs that stays where its template put it. A cached one must not exit by a move.</summary>
public class HudView : UIView;

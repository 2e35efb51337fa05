/*
 * Lays out the level dialog: the pack's title and picture above a grid of levels. The title is
 * null and the grid empty here, as OnFirstShown fills them in from the dialog's input.
 */
namespace Zanth;

public sealed partial class LevelSelectDialog
{
    [Template(TemplateMgr.Dialogs + GameViewMgr.LevelSelectDialog)]
    static Node Build() => Dialog.Frame<LevelSelectDialog>(title: null, (view, frame) =>
    {
        view.title = frame.Title;
        return
        [
            frame.CloseButton("BtnClose"),
            view.picture = Box("picture").Sized(400).Add(new Image { CornerRadius = 48 }),
            Paragraph(Tr("map_choose_level")),
            view.gridLayerContainer = Box("levels").Sized(Dialog.ContentWidth, 0).Having(new GridLayout
            {
                CellSize = LevelItemBehaviour.Size,
                Spacing = new(Gap, Gap + 8),
                Padding = new Padding(Top: 12),
                FitsHeight = true,
            }),
        ];
    });
}

using System.Globalization;
using Moxlen.UI;

namespace Zanth.Tools;

/// <summary>The four layouts of the grid view, side by side.</summary>
sealed partial class GridScreen : SubScreen
{
    const int ItemCount = 500;

    List<UIGridView> Grids => Node.AllBelow<UIGridView>();

    public override void OnLoad(object? args)
    {
        base.OnLoad(args);
        foreach (var grid in Grids)
        {
            grid.Init(TileItemView.Template);
            for (int i = 0; i < ItemCount; i++)
                grid.AddItem(i.ToString(CultureInfo.InvariantCulture));
            grid.ScrollTo(0, isShowTitle: true);
        }
    }

    public override void OnEnterBegin() => OnBtnEnterClick();

    void OnBtnEnterClick()
    {
        foreach (var grid in Grids)
        {
            // An exit leaves the scrolling off until the next update of the position.
            grid.SetUpdateState();
            grid.PlayItemsEnterAnim();
        }
    }

    void OnBtnExitClick() => Grids.ForEach(grid => grid.PlayItemsExitAnim());
}

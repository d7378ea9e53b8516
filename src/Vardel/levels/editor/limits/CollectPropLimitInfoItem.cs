using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A prop limit's row: a pocket and a count.</summary>
public sealed class CollectPropLimitInfoItem : Component
{
    private readonly TextInput _pocketIdInput;
    private readonly TextInput _propNumInput;
    private CollectPropLimitInfoGroupItem _groupItem = null!;

    public CollectPropLimitInfoItem(float width)
    {
        Line(
            width,
            Words("Pocket", 82),
            Field("PocketId", 68).As(out _pocketIdInput),
            Words("Props", 70),
            Field("PropNum", 68).As(out _propNumInput),
            Glyph("SelectPocket", "ring", Palette.Blue, OnSelectPocketButtonClicked),
            Command("CancelSelectPocket", "Hide", 112, () => Dialog.HideSelect(), Palette.Grey),
            Glyph("DeleteLimit", "icon_close", Palette.Red, OnDeleteButtonClicked))
            .With(this);
        _pocketIdInput.OnNumber<int>(id => CollectPropLimitInfo.PocketId = id);
        _propNumInput.OnNumber<int>(count => CollectPropLimitInfo.PropNum = count);
    }

    public CollectPropLimitInfo CollectPropLimitInfo { get; private set; } = null!;

    private LevelEditorDialog Dialog => _groupItem.CollectPropLimitInfoPanel.LevelEditorPanel.LevelEditorDialog;

    public void Init(CollectPropLimitInfoGroupItem groupItem, LevelConfig level, CollectPropLimitInfo info)
    {
        (_groupItem, CollectPropLimitInfo) = (groupItem, info);
        _pocketIdInput.Show(info.PocketId);
        _propNumInput.Show(info.PropNum);
    }

    public void OnSelectPocketButtonClicked() => Dialog.ShowSelectPocket(CollectPropLimitInfo.PocketId);

    public void OnDeleteButtonClicked() => _groupItem.DeleteLimitInfo(CollectPropLimitInfo);
}

/*
 * Edits one prop limit in place: the two fields write the pocket and the count straight into the
 * CollectPropLimitInfo, with no step to confirm them. Init must run first, as it supplies the
 * limit and the group's row. The pocket buttons reach the dialog through that row, which also
 * carries out the deletion because it holds the list.
 */
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A prop limit's row: a pocket and a count.</summary>
public sealed class CollectPropLimitInfoItem : Component
{
    private CollectPropLimitInfoGroupItem _groupItem = null!;

    public CollectPropLimitInfoItem(float width)
    {
        Line(
            width,
            Words("Pocket", 82),
            Field(nameof(PocketIdInput), 68).As(out TextInput pocketId),
            Words("Props", 70),
            Field(nameof(PropNumInput), 68).As(out TextInput propNum),
            Glyph(nameof(SelectPocketButton), "ring", Palette.Blue, OnSelectPocketButtonClicked)
                .As(out UIButtonPro select),
            Command(nameof(CancelSelectPocketButton), "Hide", 112, () => Dialog.HideSelect(), Palette.Grey)
                .As(out UIButtonPro cancel),
            Glyph(nameof(DeleteButton), "icon_close", Palette.Red, OnDeleteButtonClicked).As(out UIButtonPro delete))
            .Named(nameof(CollectPropLimitInfoItem))
            .With(this);
        (PocketIdInput, PropNumInput, SelectPocketButton, CancelSelectPocketButton, DeleteButton) =
            (pocketId, propNum, select, cancel, delete);
        // The handlers look the limit up at each edit instead of capturing one, so Init can put
        // another in its place.
        PocketIdInput.OnNumber<int>(id => CollectPropLimitInfo.PocketId = id);
        PropNumInput.OnNumber<int>(count => CollectPropLimitInfo.PropNum = count);
    }

    public TextInput PocketIdInput { get; }

    public TextInput PropNumInput { get; }

    public UIButtonPro DeleteButton { get; }

    public UIButtonPro SelectPocketButton { get; }

    public UIButtonPro CancelSelectPocketButton { get; }

    public CollectPropLimitInfo CollectPropLimitInfo { get; private set; } = null!;

    /// <summary>
    /// Found through the group's row at each use, so it works only after Init. The Hide button
    /// wraps it in a lambda because _groupItem is still null in the constructor.
    /// </summary>
    private LevelEditorDialog Dialog => _groupItem.CollectPropLimitInfoPanel.LevelEditorPanel.LevelEditorDialog;

    public void Init(CollectPropLimitInfoGroupItem groupItem, LevelConfig level, CollectPropLimitInfo info)
    {
        (_groupItem, CollectPropLimitInfo) = (groupItem, info);
        PocketIdInput.Show(info.PocketId);
        PropNumInput.Show(info.PropNum);
    }

    public void OnSelectPocketButtonClicked() => Dialog.ShowSelectPocket(CollectPropLimitInfo.PocketId);

    public void OnDeleteButtonClicked() => _groupItem.DeleteLimitInfo(CollectPropLimitInfo);
}

/*
 * Shows a level's two ids and sends its buttons' clicks on: Edit hands the whole level to the
 * dialog, while delete gives the list panel just the id. Init must run before a click or a read of
 * LevelId, as the level and the dialog are null until then.
 */
using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A level's row in the editor's list.</summary>
public sealed class LevelItem : Component
{
    private LevelEditorDialog _levelEditorDialog = null!;
    private LevelConfig _levelConfig = null!;

    public LevelItem(float width)
    {
        Slab(nameof(LevelItem), Slate, width, 60, Line(
            width - 28,
            Words("", 160).Named(nameof(LevelIdText)).As(out Text levelId),
            Words("", 222, Quiet).Named(nameof(LevelInstanceIdText)).As(out Text levelInstanceId),
            Command(nameof(EditLevelButton), "Edit", 100, OnLevelButtonClicked).As(out UIButtonPro edit),
            Glyph(nameof(DeleteLevelButton), "icon_close", Palette.Red, OnDeleteLevelButtonClicked)
                .As(out UIButtonPro delete)))
            .With(this);
        (LevelIdText, LevelInstanceIdText) = (levelId, levelInstanceId);
        (EditLevelButton, DeleteLevelButton) = (edit, delete);
    }

    public UIButtonPro EditLevelButton { get; }

    public UIButtonPro DeleteLevelButton { get; }

    public Text LevelIdText { get; }

    public Text LevelInstanceIdText { get; }

    public int LevelId => _levelConfig.id;

    public void Init(LevelEditorDialog dialog, LevelConfig level)
    {
        (_levelEditorDialog, _levelConfig) = (dialog, level);
        // The labels are written here alone, so a later change to the ids shows only after another
        // Init.
        LevelIdText.Value = $"关卡ID:{level.id}";
        LevelInstanceIdText.Value = $"关卡唯一ID:{level.LevelInstanceId}";
    }

    public void OnLevelButtonClicked() => _levelEditorDialog.OnEditLevel(_levelConfig);

    /// <summary>
    /// DeleteLevel finds this row by its id and destroys it at once, so nothing should use the row
    /// after this call.
    /// </summary>
    public void OnDeleteLevelButtonClicked() => _levelEditorDialog.LevelListPanel.DeleteLevel(LevelId);
}

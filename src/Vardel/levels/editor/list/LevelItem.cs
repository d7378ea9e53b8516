using static Vardel.ToolKit;

namespace Vardel;

/// <summary>A level's row in the editor's list.</summary>
public sealed class LevelItem : Component
{
    private readonly Text _levelIdText;
    private readonly Text _levelInstanceIdText;
    private LevelEditorDialog _levelEditorDialog = null!;
    private LevelConfig _levelConfig = null!;

    public LevelItem(float width) =>
        Slab("LevelItem", Slate, width, 60, Line(
            width - 28,
            Words("", 160).As(out _levelIdText),
            Words("", 222, Quiet).As(out _levelInstanceIdText),
            Command("EditLevel", "Edit", 100, OnLevelButtonClicked),
            Glyph("DeleteLevel", "icon_close", Palette.Red, OnDeleteLevelButtonClicked)))
            .With(this);

    public int LevelId => _levelConfig.id;

    public void Init(LevelEditorDialog dialog, LevelConfig level)
    {
        (_levelEditorDialog, _levelConfig) = (dialog, level);
        _levelIdText.Value = $"关卡ID:{level.id}";
        _levelInstanceIdText.Value = $"关卡唯一ID:{level.LevelInstanceId}";
    }

    public void OnLevelButtonClicked() => _levelEditorDialog.OnEditLevel(_levelConfig);

    public void OnDeleteLevelButtonClicked() => _levelEditorDialog.LevelListPanel.DeleteLevel(LevelId);
}

namespace Vardel;

public sealed partial class LevelEditorDialog
{
    [Template(UIResourceDefine.Folder + "LevelEditorDialog.prefab")]
    private static Node Build() => new LevelEditorDialog().Node;
}

/*
 * Creates the dialog before the layout, because Layout also takes its pocket mark, an instance
 * field.
 */
namespace Vardel;

public sealed partial class InGameGuideDialog_Rotate
{
    [Template(UIResourceDefine.Folder + "InGameGuideDialog_Rotate.prefab")]
    private static Node Build()
    {
        var dialog = new InGameGuideDialog_Rotate();
        return dialog.Layout(Aim, side: 1, CueRotateUI.Height, dialog._pocketMark);
    }
}

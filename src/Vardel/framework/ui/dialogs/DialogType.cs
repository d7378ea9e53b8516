namespace Vardel;

/// <summary>The sorting layer that a dialog is drawn on.</summary>
public enum DialogType
{
    Container_Dialog = 1,

    /// <summary>Above every ordinary dialog.</summary>
    Top_Dialog = 2,
}

namespace Vardel;

/// <summary>Holds the id of level 1's hint, which the level's start page draws by itself.</summary>
public sealed class InGameGuideDialog_Level1() : DialogBase(DialogID.DialogID_InGameGuideDialog_Level1);

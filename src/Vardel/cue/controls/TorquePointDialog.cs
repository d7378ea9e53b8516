namespace Vardel;

/// <summary>The spin picker: a large cue ball on which the player chooses where the cue will hit.</summary>
public sealed partial class TorquePointDialog() : DialogBase(DialogID.DialogID_TorquePointDialog)
{
    public required TorquePointPanel m_TorquePointPanel { get; init; }
}

namespace Vardel;

/// <summary>The table props' part of an undo frame.</summary>
public sealed class GloveRecord
{
    public bool IsWhiteGloves;
    public bool IsHeart;
    public int HeartPocketId;
    public int WhiteGlovePocketId;
    public int CurHaveGoals;
    public bool IsGoldenGloves;
    public int GoldenPocketZoneId;
    public int GoldenCount;
    public int propPocketZoneId;
}

/// <summary>Whether a heart is on offer, and where.</summary>
public sealed record TableHeartRecord(bool exist, int pocketId);

namespace Vardel;

/// <summary>Which remedies were used between two shots.</summary>
public sealed record PropRecordInfo
{
    public bool addLifeProp;
    public bool freeballProp;

    public void Reset() => addLifeProp = freeballProp = false;
}

namespace Vardel;

/// <summary>The set-up and run steps of the loader, its tables and their records. None of them needs any.</summary>
public abstract class CSVObject
{
    public virtual void Initialize()
    {
    }

    public virtual void Execution()
    {
    }
}

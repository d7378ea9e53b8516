namespace Vardel;

/// <summary>The rules of one table prop, which goes from withdrawn to offered to hit, and back.</summary>
public interface ITablePropLogic
{
    /// <summary>Keeps the visual if it is of the prop's own kind.</summary>
    void Initialize(ITablePropVisual visual);

    /// <summary>A shot has potted an object ball there.</summary>
    void OnGoal(int pocketZoneId);

    /// <summary>Withdraws the prop.</summary>
    void Reset();

    /// <summary>Takes the prop's state from a record, and leaves its visual alone.</summary>
    void UnDo(GloveRecord record);

    /// <summary>Offers the prop at a pocket.</summary>
    void Show(int propPocketId);

    /// <summary>Whether the prop was hit in this shot.</summary>
    bool ActiveOnStrikeEnd();

    void FillRecord(GloveRecord record);
}

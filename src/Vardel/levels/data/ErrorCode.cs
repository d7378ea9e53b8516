namespace Vardel;

/// <summary>How an undo, a remedy or a level entry turned out. A refused action changes nothing.</summary>
public enum ErrorCode
{
    DEFAULT = 0,
    COIN_NOT_ENOUGH = 1,
    EMPTY_RECORD = 2,
    ADD_LIFE_FAIL = 3,
    LAST_LEVEL_NOT_PASSED = 4,
    ONCE_PER_STRIKE = 5,
    SUCCESS = 6,
}

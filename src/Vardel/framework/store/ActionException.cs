namespace Vardel;

/// <summary>Why a load or a save failed. It is handed to a callback, never thrown.</summary>
public sealed record ActionException(int ErrorCode, string Message)
{
    public const int LOAD_DATA_ERROR = 1;
    public const int SAVE_DATA_ERROR = 2;
    public const string ErrorMsg_SavePathNotExsit = "local save path does not exsit!";
}

using TolvaKestNetwork;

namespace TolvaClient;

internal sealed class BindSnsAccountAPIInput : TolvaAPIInput
{
    public string action => "bind_sns_account";
    public string? sns_name { get; init; }
    public string? auth_token { get; init; }
    public string? name { get; init; }
    public UploadData? data { get; init; }
}

public class BindSnsAccountAPIOutput : TolvaAPIOutput, IRequiresFields
{
    public TolvaUser? user { get; set; }

    bool IRequiresFields.IsComplete => user is not null && !TolvaUser.IsUnusableId(user.user_id);
}

internal sealed class PureBindSnsAccountAPIInput : TolvaAPIInput
{
    public string action => "bind_sns_account";
    public string? sns_name { get; init; }
    public string? auth_token { get; init; }
}

public sealed class PureBindSnsAccountAPIOutput : BindSnsAccountAPIOutput;

internal sealed class UnBindSnsAccountAPIInput : TolvaAPIInput
{
    public string action => "unbind_sns_account";
}

public sealed class UnBindSnsAccountAPIOutput : TolvaAPIOutput
{
    public string? result { get; set; }
    public bool IsSuccess => result == "OK";
}

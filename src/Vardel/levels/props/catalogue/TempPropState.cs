namespace Vardel;

/// <summary>What a temporary prop does while it is held.</summary>
public delegate void PropAction(object? data);

/// <summary>One kind of temporary prop.</summary>
/// <param name="propEndAction">Run when one prop of the kind is consumed.</param>
public sealed record TempPropState(
    int PropId, string PropName, string PropDesc, PropAction propAction, Action propEndAction);

namespace Vardel;

/// <summary>What <see cref="AdsLoadingDialog"/> is waiting for.</summary>
public sealed record AdLoadingViewModel(int levelId, string place);

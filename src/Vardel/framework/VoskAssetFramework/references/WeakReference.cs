namespace VoskAssetFramework.Runtime.References;

/// <summary>Points at an asset by its address without holding it. A template's address is its path.</summary>
public abstract class WeakReference
{
    public string AddressGuid { get; set; } = "";

    public abstract bool isLoading { get; }
}

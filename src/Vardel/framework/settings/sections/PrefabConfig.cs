namespace Vardel;

/// <summary>The asset paths of the scene templates that go on the table.</summary>
public sealed class PrefabConfig
{
    public string PoolBallPrefab = "";
    public string cuePrefab = "";
    public string VerticalPointLightProjector = "";

    /// <summary>Kept for the configuration's sake: no table shows a diamond.</summary>
    public string Diamond = "";
    public string Glove_White = "";
    public string Glove_Golden = "";
    public string Heart = "";
}

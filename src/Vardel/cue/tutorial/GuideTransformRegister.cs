namespace Vardel;

/// <summary>Makes its node known to the <see cref="GuideSystem"/> as a control that a hint can point at.</summary>
public sealed class GuideTransformRegister(string key) : Component
{
    public const string RotateKey = "CueRotateUI";
    public const string PowerKey = "CuePowerUI";
    public const string IdleKey = "IdleBtn";
    public const string PvpKey = "PvpEnterBtn";

    protected override void OnCreate() => GameManager.Instance.GuideSystem.RegisterGuideTransform(key, Node);
}

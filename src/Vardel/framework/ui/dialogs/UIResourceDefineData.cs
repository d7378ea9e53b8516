namespace Vardel;

/// <summary>A row of <see cref="UIResourceDefine"/>. A full-screen dialog hides everything below it.</summary>
public sealed record UIResourceDefineData(string PrefabPath, bool FullScreen, DialogType DialogType);

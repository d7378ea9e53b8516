namespace VoskAssetFramework.Runtime;

/// <summary>Names the folder to open a bundle from, or answers null to leave the choice to others.</summary>
public delegate string? OverrideDataPathDelegate(string bundleName);

public delegate string GetPlatformDelegate();

public delegate object? LoadDelegate(string path, Type type);

public delegate void VoskAssetFrameworkAction();

public delegate void VoskAssetFrameworkAction<in T>(T argument);

public delegate void VoskAssetFrameworkAction<in T1, in T2>(T1 first, T2 second);

public delegate TResult VoskAssetFrameworkFunc<in T1, in T2, out TResult>(T1 first, T2 second);

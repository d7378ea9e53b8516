namespace TolvaKestNetwork;

/// <summary>Marks a value from the server that is kept in memory only and never stored.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CredentialAttribute : Attribute;

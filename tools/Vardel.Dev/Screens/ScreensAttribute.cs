namespace Vardel.Dev.Screens;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, sets a game up and takes pictures of it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ScreensAttribute : Attribute;

namespace Vardel.Desktop;

/// <summary>The lines that the log gets as the game starts; their times tell how long that took.</summary>
public static class Milestones
{
    public const string FirstPicture = "The first picture is shown.";
    public const string Ready = "The game takes input.";
}

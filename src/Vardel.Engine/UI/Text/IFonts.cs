namespace Vardel.Engine;

/// <summary>The host's lettering, with a fallback for the characters that the game's font lacks.</summary>
public interface IFonts
{
    /// <summary>The width of one line, in canvas units.</summary>
    float Measure(string text, TextStyle style);
}

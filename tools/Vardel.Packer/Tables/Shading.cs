using SkiaSharp;

namespace Vardel.Packer.Tables;

/// <summary>Colour and light. Colours are linear (gamma 2), so that light can be added and multiplied.</summary>
internal static class Shading
{
    /// <summary>The way to the light as seen from above; shadows fall the other way.</summary>
    public static readonly Vector2 ToLight = Vector2.Normalize(new Vector2(-0.5f, 1));

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(ToLight * 0.85f, 1));
    private static readonly Vector3 Halfway = Vector3.Normalize(Light + Vector3.UnitZ);
    private static readonly Vector3 LampColour = new(1, 0.93f, 0.8f);

    public static Vector3 Parse(string text)
    {
        if (!SKColor.TryParse(text, out SKColor colour))
        {
            throw new InvalidDataException($"'{text}' is not a colour.");
        }

        var channels = new Vector3(colour.Red, colour.Green, colour.Blue) / byte.MaxValue;
        return channels * channels;
    }

    public static SKColor ToPixel(Vector3 colour)
    {
        var channels = Vector3.SquareRoot(Vector3.Clamp(colour, Vector3.Zero, Vector3.One)) * byte.MaxValue;
        return new SKColor((byte)channels.X, (byte)channels.Y, (byte)channels.Z);
    }

    /// <summary>Lights a surface that falls away by <paramref name="slope"/>. A level one keeps its colour.</summary>
    public static Vector3 Lit(Vector3 colour, Vector2 slope, float gloss = 0)
    {
        var normal = Vector3.Normalize(new Vector3(slope, 1));
        var diffuse = MathF.Max(0, Vector3.Dot(normal, Light)) / Light.Z;
        var glint = gloss > 0 ? gloss * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 70) : 0;
        return colour * (0.16f + 0.84f * diffuse * diffuse) + LampColour * glint;
    }

    /// <summary>The slope of a rounded edge of the given width, at a distance in from that edge.</summary>
    public static float Bevel(float inset, float width)
    {
        var rest = Math.Clamp(1 - inset / width, 0, 1);
        return 1.5f * rest * rest;
    }

    /// <summary>Lays one colour over another where the inset is positive, with a smooth edge.</summary>
    public static Vector3 Over(Vector3 under, Vector3 top, float inset) => Vector3.Lerp(under, top, Coverage(inset));

    public static float Coverage(float inset) => Math.Clamp(inset * TablePicture.PixelsPerUnit * 0.8f + 0.5f, 0, 1);

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(float from, float to, float value) =>
        Smoothing.SmoothStep(Math.Clamp((value - from) / (to - from), 0, 1));
}

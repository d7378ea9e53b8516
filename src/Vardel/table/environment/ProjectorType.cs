namespace Vardel;

/// <summary>What casts a shadow.</summary>
public enum ProjectorType
{
    Cue,
    Ball,
}

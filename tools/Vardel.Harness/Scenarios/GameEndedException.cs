namespace Vardel.Harness;

/// <summary>The game has asked its host to end the run, so there is nothing left to play.</summary>
public sealed class GameEndedException(RecordingLog log) : Exception($"The game ended: {log.Errors.LastOrDefault()}");

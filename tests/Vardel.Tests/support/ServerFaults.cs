namespace Vardel.Tests;

/// <summary>A theory's cases: each way in which a server can fail.</summary>
internal sealed class ServerFaults() : TheoryData<ServerFault>(Enum.GetValues<ServerFault>());

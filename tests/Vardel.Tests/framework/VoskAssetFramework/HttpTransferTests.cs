/*
 * Disposes a transfer while the server hangs and checks that the error names the stop by its
 * owner, not a silent server.
 */
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

public sealed class HttpTransferTests
{
    [Fact]
    public void A_transfer_stopped_by_its_owner_is_not_said_to_have_met_a_silent_server()
    {
        using var server = LoopbackServer.Failing(ServerFault.Hang);
        var transfer = HttpTransfer.Get($"{server.Url}/file", mostBytes: 1000);
        // Disposing before the request arrived would test a transfer that had not yet reached the
        // server.
        var asked = SpinWait.SpinUntil(() => server.Requests.Count > 0, TimeSpan.FromSeconds(30));
        Assert.True(asked, "Nothing was asked.");

        transfer.Dispose();

        Assert.Equal("The transfer was stopped before it ended.", transfer.Error);
    }
}

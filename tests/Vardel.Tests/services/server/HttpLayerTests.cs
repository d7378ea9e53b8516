/*
 * Covers what a caller is told when an HTTP exchange goes wrong: broken or silent servers,
 * redirects, aborts, bad addresses and unreadable replies. A typical test starts an app on a
 * loopback server that misbehaves in a set way, sends one request and compares the error given to
 * the fail callback. Time limits and API settings live on shared objects, so a test sets them
 * after creating its app and before sending. The last test reads the log instead, looking for
 * planted secrets.
 */
using System.Net;
using System.Net.Sockets;
using TolvaClient;
using TolvaKestNetwork;
using SyncRequest = TolvaKestNetwork.TolvaClientRequest<
    TolvaClient.SyncTimeAPIOperation, TolvaClient.SyncTimeAPIInput, TolvaClient.SyncTimeAPIOutput>;

namespace Vardel.Tests;

public sealed class HttpLayerTests
{
    /// <summary>
    /// Code 0 goes with an exchange that broke down, where the text after the prefix varies, hence
    /// StartsWith below. With a 500 the exchange itself worked, so the server's status and reason
    /// are reported.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Refuse, 0, "Request Error! ")]
    [InlineData(ServerFault.CutShort, 0, "Request Error! ")]
    [InlineData(ServerFault.NotHttp, 0, "Request Error! ")]
    [InlineData(ServerFault.Error500, 500, "Internal Server Error")]
    public void A_broken_exchange_is_an_error(ServerFault fault, int code, string message)
    {
        using var app = new OnlineApp(LoopbackServer.Failing(fault));

        var error = app.Fail<SyncTimeAPIOutput?>(new SyncRequest().Request);

        Assert.Equal((ErrorState.Error, code), (error.state, error.code));
        Assert.StartsWith(message, error.message);
    }

    /// <summary>
    /// By the HTTP standard 307 and 308 keep the method and body, so following one would post the
    /// login again at the new address.
    /// </summary>
    [Theory]
    [InlineData(307, false)]
    [InlineData(308, false)]
    [InlineData(302, false)]
    [InlineData(301, true)]
    [InlineData(307, true)]
    public void A_redirect_is_a_failure_and_is_not_followed(int status, bool sameServer)
    {
        // Both possible destinations answer with the user "taken", so following the redirect would
        // show in the cached id as well as in the request counts.
        using var elsewhere = new LoopbackServer(_ => Reply.Ok("""{"user":{"user_id":"taken"}}"""));
        using var app = new OnlineApp(new LoopbackServer(), userId: "known");
        var target = sameServer ? app.Server : elsewhere;
        // Assigned only now because the same-server rows need the address of the running server
        // for the Location header.
        app.Server.Respond = request => request.Target.StartsWith("/moved", StringComparison.Ordinal)
            ? Reply.Ok("""{"user":{"user_id":"taken"}}""")
            : Reply.Status(status, null, $"Location: {target.Url}/moved");

        var error = app.Fail<LoginAPOutput>((ok, fail) => Client.Login("group_1", ok, fail));

        Assert.Equal((ErrorState.Error, status), (error.state, error.code));
        Assert.Single(app.Server.Requests);
        Assert.Empty(elsewhere.Requests);
        Assert.Equal("known", TolvaUserInfoCache.Instance.CurrentUser.user_id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_server_that_falls_silent_times_out(bool midBody)
    {
        // In the second case the reply begins but its two-byte body stays incomplete, so the time
        // limit has to cover reading the body and not just the wait for headers.
        var reply = midBody ? Reply.Ok("{}").CutShort(1).ThenHang() : Reply.Hang;
        using var app = new OnlineApp(new LoopbackServer(_ => reply));
        NetworkManager.Instance.RequestTimeout = TimeSpan.FromMilliseconds(200);

        var error = app.Fail<SyncTimeAPIOutput?>(new SyncRequest().Request);

        Assert.Equal("Req State:TimedOut, Code:0, msg:Request Timed Out!", error.ToString());
    }

    [Fact]
    public void A_handshake_that_never_ends_is_a_connection_time_out()
    {
        // Nothing here accepts or answers. The system still completes the TCP connection from the
        // listener's backlog, so the client waits in the TLS handshake until the connection limit
        // ends it. Port 0 lets the system pick a free one.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var app = new OnlineApp();
        NetworkManager.Instance.ConnectionTimeout = TimeSpan.FromMilliseconds(100);

        var error = app.Fail<string>((succeeded, failed) =>
            NetworkManager.Instance.Get($"https://{silent.LocalEndpoint}/", succeeded.Invoke, failed));

        Assert.Equal(new NetworkError(ErrorState.ConnectionTimedOut, 0, "Connection Timed Out!"), error);
    }

    [Fact]
    public void An_aborted_request_says_so()
    {
        using var app = new OnlineApp(LoopbackServer.Failing(ServerFault.Hang));
        var request = new SyncRequest();

        var error = app.Fail<SyncTimeAPIOutput?>((succeeded, failed) =>
        {
            request.Request(succeeded, failed);
            // Waiting until the server has the request makes sure that the abort meets one already
            // under way.
            app.WaitUntil(() => app.Server.Requests.Count == 1);
            request.Abort();
        });
        // The failure has been delivered by now; aborting a finished request must not throw.
        request.Abort();

        Assert.Equal(new NetworkError(ErrorState.Aborted, 0, "Request Aborted!"), error);
    }

    /// <summary>
    /// An empty address, a scheme other than HTTP and text that is no URI must not throw from
    /// Request. The failure may come at once or with the next frame, so one Step runs before the
    /// check.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("not an address")]
    public void Without_an_address_a_request_fails_by_the_next_frame(string domain)
    {
        using var app = new HeadlessApp();
        TolvaAPIBaseHelper.ConfigAPIBaseInfo(new(domain, domain, "Tester"));
        NetworkError? failure = null;

        new SyncRequest().Request(onFail: error => failure = error);
        app.Step();

        Assert.Equal(ErrorState.Error, failure?.state);
    }

    /// <summary>
    /// Unlike a bad address, a missing client name is thrown straight from Request and not handed
    /// to a fail callback.
    /// </summary>
    [Fact]
    public void A_request_needs_a_client_name()
    {
        using var app = new HeadlessApp();

        var error = Assert.Throws<InvalidOperationException>(() => new SyncRequest().Request());

        Assert.Equal("TolvaNewwork: Client Name must be configured", error.Message);
    }

    /// <summary>
    /// Both statuses count as success even though the body cannot be parsed: the success callback
    /// gets null, and the log gets the address and the body.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(304, "")]
    public void A_success_that_does_not_parse_has_no_record(int status, string body)
    {
        var reply = Reply.Status(status, NetworkExtensions.GetUtfBytes(body));
        using var app = new OnlineApp(new LoopbackServer(_ => reply));

        Assert.Null(app.Answer<SyncTimeAPIOutput?>(new SyncRequest().Request));
        Assert.True(app.Log.Contains($"Data Error : {app.Server.Url}/kvo/sync_time/no_user_id\n {body}\n"));
    }

    [Fact]
    public void No_secret_reaches_the_log_of_a_development_build()
    {
        // The client_secret has a space before its colon and an escaped quote inside, so masking
        // that stopped at the first quote would leave hush2 readable.
        const string reply = """
            {"user":{"user_id":"u","device_token":"hush1"},"remote_config":{
            "ow_config":{"offerwall_list":{"a":{"client_secret" : "hush\"hush2"}}},
            "native_ads_config":{"fb":{"config":{"token":"hush3"}}}}}
            """;
        using var app = new OnlineApp(reply, development: true);

        app.Succeed<LoginAPOutput>((ok, fail) => Client.Login("group_1", ok, fail));
        app.Succeed<PureBindSnsAccountAPIOutput>((ok, fail) => Client.PureBindSnsAccount("sns", "hush4", ok, fail));
        // Cutting seven characters takes away five braces, the closing quote and the 3, so the
        // reply ends inside the token's value. Masking has to cope with a string that never
        // closes.
        app.Server.Respond = _ => Reply.Ok(reply[..^7]);
        app.Fail<FindHistoryGameRecordAPIOutput>((ok, fail) => Client.QueryUserFullData("n", "s", "a hush5", ok, fail));
        app.Server.Respond = _ => Reply.Status(404);
        app.Fail<FindHistoryGameRecordAPIOutput>((ok, fail) => Client.QueryUserFullData("n", "s", "hush6", ok, fail));

        Assert.True(app.Log.Contains("Request Did Send(1 POST)"));
        Assert.True(app.Log.Contains("Request Did Succeed(2 POST)"));
        Assert.True(app.Log.Contains("auth_token=*** Finished \n 404-Not Found"));
        Assert.False(app.Log.Contains("hush"));
        Assert.False(app.Log.Contains(ScriptedDevice.AdvertisingId));
        // The configuration from the login is also stored on the device, and the stored text is
        // held to the same rule.
        Assert.DoesNotContain("hush", app.App.Prefs.GetString(TolvaConfigCache.KEST_LOCAL_SAVED_CONFIG_KEY));
    }
}

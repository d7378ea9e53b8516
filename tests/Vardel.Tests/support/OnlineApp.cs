/*
 * Sets up a headless run with a fixed salt and a scripted device, points the API helper at a
 * loopback server and loads a user, so that a test can make a client call and examine its answer.
 * Succeed and Fail both go through Answer, and differ only in the type they demand of what came
 * back.
 */
using TolvaClient;
using TolvaDeviceInfo;
using TolvaKestNetwork;

namespace Vardel.Tests;

/// <summary>A run without scenes whose server client talks to a loopback server, which it disposes.</summary>
internal sealed class OnlineApp : HeadlessApp
{
    public const string Salt = "0123456789abcdef0123456789abcdef";

    public OnlineApp(string reply = "{}", string? userId = null, bool development = false)
        : this(new LoopbackServer(_ => Reply.Ok(reply)), userId, development)
    {
    }

    public OnlineApp(LoopbackServer server, string? userId = null, bool development = false)
        : base(new HeadlessOptions
        {
            Settings = settings => settings with { RequestSalt = Salt, DevelopmentBuild = development },
            Prepare = app => app.Provide<IDeviceBridge>(new ScriptedDevice()),
        })
    {
        Server = App.Provide(server);
        TolvaAPIBaseHelper.ConfigAPIBaseInfo(new(server.Url, server.Url, "Tester"));
        TolvaUserInfoCache.Instance.ReloadUser(new TolvaUser { user_id = userId });
    }

    public LoopbackServer Server { get; }

    /// <summary>
    /// IsType wants exactly TOutput, so an answer that is a NetworkError or a derived type fails
    /// the test.
    /// </summary>
    public TOutput Succeed<TOutput>(Action<RequestSuccess<TOutput>, RequestFail> call) =>
        Assert.IsType<TOutput>(Answer(call));

    public NetworkError Fail<TOutput>(Action<RequestSuccess<TOutput>, RequestFail> call) =>
        Assert.IsType<NetworkError>(Answer(call));

    /// <summary>Makes a call and gives what came back, which must come once and on the main thread.</summary>
    public object? Answer<TOutput>(Action<RequestSuccess<TOutput>, RequestFail> call)
    {
        var answers = new List<(object? Value, bool OnMainThread)>();
        call(output => answers.Add((output, App.IsMainThread)), error => answers.Add((error, App.IsMainThread)));
        WaitUntil(() => answers.Count > 0);
        // One more step lets a second answer arrive, which Single would then reject.
        Step();
        Assert.True(Assert.Single(answers).OnMainThread);
        return answers[0].Value;
    }
}

/*
 * Checks that the interface thread survives work that throws, and that a restart forgets the last
 * opened link and the granted permissions.
 */
using Skate.Platform;

namespace Skate.Tests.Platform;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void WorkThatFailsOnTheInterfaceThreadIsLoggedAndTheWorkAfterItStillRuns()
    {
        List<string> done = [];
        // The failing work is posted first, so the second item only runs if the thread logs the
        // exception and carries on.
        InterfaceThread.Post(() => throw new InvalidOperationException("no view"));
        InterfaceThread.Post(() => done.Add(Thread.CurrentThread.Name!));
        Step();

        Assert.Contains("no view", Assert.Single(TakeErrors()));
        Assert.Equal(["Interface"], done);
    }

    [Fact]
    public void WhatTheDeviceHeldInOneRunIsGoneWhenTheGameStartsAgain()
    {
        Links.Open("https://example.com/");
        DeviceBridge.Current.RequestPermission(DeviceBridge.AccountsPermission);
        Restart();

        Assert.Equal("", Links.LastOpened);
        Assert.False(DeviceBridge.Current.ReadFlag(DeviceBridge.AccountsPermission));
    }
}

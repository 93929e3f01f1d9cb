/*
 * Offers push registration; Service throws when the plugin is null, but only on a press, when the
 * lambda reads it.
 */
using System.Collections;

namespace Skate.Game.DevTools;

public sealed class TestManagerPushNotification : CellPage
{
    private static KQPushNotification Service =>
        KQPlugins.Instance.PushNotification ?? throw new InvalidOperationException("Push notifications are off in the settings.");

    protected override (string, Action)[] CreateCells() => [("Register", () => Service.Register())];
}

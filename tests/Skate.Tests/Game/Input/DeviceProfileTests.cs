/*
 * Adds the device settings component to a node and checks that the node takes its name and the
 * game's class becomes FastDevice, while DEVICE.DEVICE_CLASS still reads None.
 */
using Skate.Game;

namespace Skate.Tests.Game.Input;

public sealed class DeviceProfileTests : EngineTest
{
    [Fact]
    public void StartUpMarksTheGameFastNamesTheSettingsObjectAndLeavesTheDeviceUnprofiled()
    {
        var node = new Node("anything");
        node.Add<DeviceSettingsController>();
        DeviceSettingsController.DefineDeviceClass();

        Assert.Equal(("DeviceSettingsController", DeviceClass.FastDevice), (node.Name, CONST.DEVICE_CLASS));
        Assert.Equal("None", $"{DEVICE.DEVICE_CLASS}");
    }
}

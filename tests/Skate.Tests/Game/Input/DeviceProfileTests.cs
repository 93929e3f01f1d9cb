using Skate.Game;

namespace Skate.Tests.Game.Input;

public sealed class DeviceProfileTests : EngineTest
{
    [Fact]
    public void Start_up_marks_the_game_fast_names_the_settings_object_and_leaves_the_device_unprofiled()
    {
        var node = new Node("anything");
        node.Add<DeviceSettingsController>();
        DeviceSettingsController.DefineDeviceClass();

        Assert.Equal(("DeviceSettingsController", DeviceClass.FastDevice), (node.Name, CONST.DEVICE_CLASS));
        Assert.Equal("None", $"{DEVICE.DEVICE_CLASS}");
    }
}

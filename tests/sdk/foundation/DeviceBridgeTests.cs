namespace Cordon.Tests;

public sealed class DeviceBridgeTests
{
    [Fact]
    public void The_bridges_reach_their_classes_and_a_missing_class_reaches_the_caller() => Fresh.Engine(static rig =>
    {
        StandIns.Start("""{ "android": true, "missingJavaClasses": ["com.quellor.qirel.gamesupport.utils.NotchUtil"] }""");
        List<string> calls = [];
        Android.Called += call => calls.Add(call.Method);
        // The uptime is in whole seconds, so 2.5 seconds read as 2.
        rig.Wait(2.5);

        var bridge = Sdk.ParvexSDK.Instance;
        Assert.Equal((1f, 1, 2L), (DeviceDensity.GetDensity(), VersionCode.GetVersionCode(), bridge.UpTimeSeconds));
        Assert.False(AndroidHelper.IsFBInstalled() || AndroidHelper.IsFBMessengerInstalled());
        AndroidShareHelper.ShareToFBMessenger("link");
        AndroidShareHelper.ShareToOthers("link");
        Assert.Throws<JavaException>(() => NotchUtil.hasDeviceNotch());

        // Dropping the earlier calls leaves a list in which two reads of each value cost one Java
        // call chain, so the second read is answered from memory.
        calls.Clear();
        Assert.Equal((Device.UniqueIdentifier, Device.UniqueIdentifier), (bridge.DeviceId, bridge.DeviceId));
        Assert.True(Extension.IsPlayServicesAvailable() && Extension.IsPlayServicesAvailable());
        Assert.Equal(["getInstance", "getDeviceIdSync", "getInstance", "isGooglePlayServicesAvailable"], calls);
    });
}

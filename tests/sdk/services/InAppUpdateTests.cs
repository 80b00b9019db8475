/*
 * Walks the in-app update through a table of versions, kinds and store replies, and compares the
 * trail it leaves with an expected line of words. The trail joins the store's journal with the
 * component's own events. Every row restarts the device with its own services, fetches the remote
 * configuration and only then adds the component, which reads the version and kind from it.
 */
namespace Cordon.Tests;

public sealed class InAppUpdateTests
{
    [Fact]
    public void An_update_starts_only_for_a_newer_version_and_in_the_kind_that_is_asked_for_and_allowed() =>
        Fresh.Engine(static rig =>
    {
        StandIns.Start();
        // This fragment is pasted into the store object of a row. A version needs two to four
        // numbers, so "99" starts nothing. Kind 0 is flexible and 1 immediate; an unreadable name
        // falls back to flexible, while a number without a kind, such as 7 or -1, starts nothing.
        const string Offer = "\"updateAvailable\": true";
        (string Version, string Kind, string Store, string Expected)[] cases =
        [
            (Application.Version, "Flexible", Offer, "info"),
            ("99", "Flexible", Offer, "info"),
            ("99.0", "7", Offer, "info"),
            ("99.0", "immediate", Offer, "info flexible progress complete_update NoError"),
            ("99.0", "Immediate", Offer + """, "updateError": "UserCanceled" """, "info immediate UserCanceled"),
            ("99.0", "1", Offer + """, "allowsImmediate": false""", "info NoError"),
            ("99.0", "0", Offer + """, "updateError": "DownloadFailed" """, "info flexible progress DownloadFailed complete_update NothingDownloaded"),
            ("99.0", "Flexible", """ "outcome": "Failure" """, "StoreUnavailable NoError"),

            // Only a bare name or number is a kind, and only dotted digits are a version.
            ("99.0", "Flexible, Immediate", Offer, "info flexible progress complete_update NoError"),
            ("99.0", " Immediate", Offer, "info flexible progress complete_update NoError"),
            ("99.0", "+1", Offer, "info flexible progress complete_update NoError"),
            ("99.0", "-1", Offer, "info"),
            (" 99.0", "Immediate", Offer, "info"),
            ("+99.0", "Immediate", Offer, "info"),
            ("99.-0", "Immediate", Offer, "info"),
            ("99.0.0.0.0", "Immediate", Offer, "info"),
        ];
        List<string> heard = [];
        // Subscribed once, outside the loop, because a handler for each row would record entries
        // several times. A request is noted by its kind, other store entries by their name.
        Journal.Written += entry => heard.AddRange(entry.Service == "store" ? [$"{entry["kind"] ?? entry.Name}"] : []);
        foreach (var (version, kind, store, expected) in cases)
        {
            string remote = $$"""{ "latest_version": "{{version}}", "force_update_type": "{{kind}}" }""";
            Device.Start(GameContent.ReadServices($$"""{ "android": true, "store": { {{store}} }, "remoteConfig": {{remote}} }"""), online: true);
            RemoteConfigManager.InitializeRemoteConfig();
            rig.Wait(1);

            // Drops whatever was recorded while the configuration was fetched.
            heard.Clear();
            var update = new SceneObject().Add(new InAppUpdate { startUpdateOnStart = true });
            update.onAppUpdateInfo += _ => heard.Add("info");
            update.onAppUpdateRequest += _ => heard.Add("progress");
            update.onAppUpdateError += error => heard.Add($"{error}");
            rig.Wait(4);
            // A download reports progress many times; Distinct leaves each word once, at its first
            // place.
            Assert.Equal(expected, string.Join(' ', heard.Distinct()));
        }
    });
}

/*
 * Photographs the hand tools from a camera at eye height, with the tools attached to that camera.
 * For each of three statuses Shoot puts a person at the checkpoint and calls the local function
 * Show for the thermometer, the syringe and the scanner. Show switches on one tool, uses it, waits
 * and switches it off again, so only one is in the hand at a time. Two more scanner pictures
 * follow, one of a mark under clothes and one with the view off.
 */
namespace Cordon.Tools;

/// <summary>Each tool in the hand, with each of its readings.</summary>
internal sealed class ToolsSection : GallerySection
{
    public override void Shoot(Studio studio)
    {
        var stage = new PeopleStage(studio);
        stage.Camera.FieldOfView = 55;
        Studio.Aim(stage.Camera, new Vector3(0, PeopleStage.EyeHeight, -1.4f), new Vector3(0, 1.25f, 0));
        var tools = ToolTemplates.AddToHand(stage.Camera.SceneObject);
        foreach (var type in new[] { HumanStatusType.Safe, HumanStatusType.Warning_Sicked, HumanStatusType.Danger })
        {
            // The number of the status doubles as the model index, and index 1 needs at least two
            // entries for each status.
            var person = stage.Add((int)type, StationLayout.Checkpoint, 0, HumanAllDatas.Instance.AllStatuses[type][1], nights: 0);
            string state = type.ToString().ToLowerInvariant();
            Show<TemperatureDetectorItem>($"thermometer-{state}", thermometer => ShowTypicalReading(thermometer, type));
            Show<SyringeItem>($"syringe-{state}", syringe => syringe.OnUseItem(person));
            Show<XrayItem>($"scanner-{state}", _ => tools.XrayView.SetActive(true));
            stage.Clear();
        }

        stage.Add(0, StationLayout.Checkpoint, 0, MarkSites.All.First(mark => mark.symptomZone == SymptomZone.Abdomen));
        Show<XrayItem>("scanner-hidden-mark", _ => tools.XrayView.SetActive(true));
        stage.Clear();
        // The pictures above leave the X-ray view on, so it is switched off explicitly here.
        Show<XrayItem>("scanner-idle", _ => tools.XrayView.SetActive(false));

        void Show<T>(string name, Action<T> use) where T : ItemBase
        {
            // Single throws unless the hand holds exactly one tool of this type.
            var tool = tools.Items.OfType<T>().Single();
            tool.SceneObject.SetActive(true);
            use(tool);
            studio.Wait(0.6);
            studio.Shoot(name);
            tool.SceneObject.SetActive(false);
        }
    }

    // The thermometer asks the running game where the aim rests, and no game runs here.
    private static void ShowTypicalReading(TemperatureDetectorItem thermometer, HumanStatusType type)
    {
        // Uses the middle of each range, so limits of 36 and 38 would show 37.
        var range = thermometer.temperatureData.GetTemperatureData()[type];
        thermometer.ShowReading((range.minTemperature + range.maxTemperature) / 2, (range.minPulse + range.maxPulse) / 2);
    }
}

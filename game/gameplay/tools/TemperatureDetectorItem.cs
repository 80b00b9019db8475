/*
 * OnUseItem stores the person's data with the range for their status type, and starts
 * UpdateReading on a repeating timer. Each tick draws new random values from that range while the
 * aim is on the same person, and shows zeros otherwise. Dropping the tool cancels the timer.
 */
namespace Cordon.Game;

/// <summary>The thermometer. Once used on a person, it reads that person's temperature and pulse every second.</summary>
public sealed class TemperatureDetectorItem : ItemBase
{
    private const float ReadingPeriod = 1;

    public required Label bodyTemperatureText;
    public required Label bodyPulseText;
    public required TemperatureData temperatureData;
    public required Image pulseImage;
    public required Image temperatureImage;

    private HumanData? _humanData;
    private IndicatorsValue range;

    private protected override TutorialName Explanation => TutorialName.ExampleTemperatureDetector;

    public override void OnUseItem(IHumanHandler? human)
    {
        if (human == null)
            return;

        _humanData = human.GetHumanData();
        this.Log($"player use item Temperature detector - status enemy is {_humanData.status.statusType}");
        // The indexer throws for a missing status type, which is why TemperatureData.Validate
        // requires an entry for each one.
        range = temperatureData.GetTemperatureData()[_humanData.status.statusType];
        this.InvokeRepeating(UpdateReading, ReadingPeriod);
    }

    public override void OnEquippedItem(ItemBase? newItem, bool isEquippedItem)
    {
        base.OnEquippedItem(newItem, isEquippedItem);
        if (!isEquippedItem)
        {
            this.CancelInvoke(UpdateReading);
            return;
        }

        ShowReading(0, 0);
        bodyPulseText.Text = $"{0f:F1}";
    }

    private void UpdateReading()
    {
        if (isDefaultItem || _humanData == null)
            return;

        var game = GameManager.Instance;
        // Aiming at somebody else gives zeros, because the stored range belongs only to the person
        // the tool was used on.
        if (game.IsHitHuman() && game.GetHumanInfo()?.GetHumanData() == _humanData)
            ShowReading(Chance.Range(range.minTemperature, range.maxTemperature), Chance.Range(range.minPulse, range.maxPulse));
        else
            ShowReading(0, 0);
    }

    public void ShowReading(float temperature, int pulse)
    {
        bodyTemperatureText.Text = $"{temperature:F1}°c";
        bodyPulseText.Text = $"{pulse}";
        // A pulse of 130 is above 120 but within 180, so it takes the second colour; zero takes
        // the first.
        pulseImage.Color = temperatureData.GetPulseColor(pulse);
        temperatureImage.Color = temperatureData.GetTemperatureColor(temperature);
    }
}

/*
 * Turns a choice of stars into a stored rating and ends with thanks. OnClickStar colours the stars
 * and stores their number, OnClickRate lets a rating of at least 1 through to DoRate, and a top
 * rating also passes through HighRateClick and is recorded in Rate5Star.
 */
namespace Cordon.Game;

/// <summary>Asks for a rating. Five stars lead to the store's page.</summary>
public sealed class RatePopup : Window
{
    private const string PREF_RATE_STAR = "rate_star";
    private const int TopRating = 5;

    public required StarRate[] stars;
    public required Button btnRate;
    public required Button btnOk;
    public bool isShowRate;
    public required SceneObject mainUi;
    public required SceneObject thanksUi;

    /// <summary>
    /// Reads -1 while no rating is stored, which OnClickRate turns away. The value outlives the
    /// popup, so an earlier choice still counts at the next opening.
    /// </summary>
    public int rate { get => Preferences.GetInt(PREF_RATE_STAR, -1); set => Preferences.SetInt(PREF_RATE_STAR, value); }

    public override void Show(Action? onComplete, object? param)
    {
        mainUi.SetActive(true);
        thanksUi.SetActive(false);
        base.Show(onComplete, param);
    }

    public void OnClickStar(int num)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.ResetStar();
            // The index starts at 0 and num at 1: for num = 3, the stars 0, 1 and 2 turn yellow
            // and the rest stay blue.
            if (index < num)
                star.RateStar();
        }

        rate = num;
    }

    public void OnClickRate()
    {
        if (rate >= 1)
            DoRate();
    }

    public void DoRate()
    {
        if (rate >= TopRating)
        {
            HighRateClick();
            PlayerPrefsManager.Rate5Star = 1;
        }

        ShowThanks();
    }

    public void HighRateClick()
    {
        // Other platforms open no page and go straight to the thanks.
        if (Device.IsAndroid)
            Application.OpenUrl(SDKDataAssets.Instance.storeUrl);

        ShowThanks();
    }

    public void ShowThanks()
    {
        mainUi.SetActive(false);
        thanksUi.SetActive(true);
    }

    public void Close() => GameService.ClosePopup<RatePopup>();

    protected override void OnStart()
    {
        btnRate.Clicked += OnClickRate;
        btnOk.Clicked += Close;
    }
}

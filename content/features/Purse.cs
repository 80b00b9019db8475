using Quellor.Utilities;

namespace Cordon.Content;

/// <summary>Shows the profile's coins, with a small jump when they change.</summary>
internal sealed class Purse(Label amount) : Component
{
    protected override void OnWake() => UserManager.Saved += Refresh;

    protected override void OnEnable() => StartRoutine(ShowOnceLoaded());

    // A boot that begins in the station shows the home view before it loads the profile.
    private IEnumerator ShowOnceLoaded()
    {
        while (!UserManager.Instance.IsLoaded)
            yield return null;

        amount.Text = UserManager.Coin.ToShortString();
    }

    private void Refresh()
    {
        string before = amount.Text;
        amount.Text = UserManager.Coin.ToShortString();
        if (amount.Text == before)
            return;

        amount.Transform.LocalScale = new Vector3(1.3f);
        amount.Transform.ScaleTo(Vector3.One, 0.4f);
    }
}

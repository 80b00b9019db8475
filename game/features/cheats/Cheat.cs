/*
 * Polls four keys every frame and passes each press straight to the static managers or the win
 * event. The checks are independent, so several keys pressed in one frame all act.
 */
namespace Cordon.Game;

/// <summary>Keys for what nothing in play brings about: a win, the race's next step, and the use of stamina.</summary>
public sealed class Cheat : Component
{
    public Key win = Key.W;
    public Key race = Key.R;
    public Key SpendStamina = Key.S;
    public Key UnlimitStamina = Key.D;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(win))
        {
            QuellorEventManager.WinEvent.Post(this, 0);
            UserManager.LevelUp();
        }

        if (Input.WasPressed(race))
            AdvanceRace();
        if (Input.WasPressed(SpendStamina))
            StaminaManager.SpendStamina(1);
        if (Input.WasPressed(UnlimitStamina))
            StaminaManager.UnlimitStamina();
    }

    /// <summary>
    /// Reads the state once and makes one call, so a press moves at most one step: Preparing leads
    /// to EventJoin, and Completed falls to the last arm, ClaimReward.
    /// </summary>
    private static void AdvanceRace()
    {
        Action step = RaceManager.EventState switch
        {
            EventState.Deactivated => RaceManager.EventActivate,
            EventState.Preparing => RaceManager.EventJoin,
            EventState.Processing => RaceManager.EventComplete,
            _ => RaceManager.ClaimReward,
        };
        step();
    }
}

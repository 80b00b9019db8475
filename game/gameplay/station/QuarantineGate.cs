namespace Cordon.Game;

/// <summary>The gate to quarantine, where the person gets a slot. No money changes hands.</summary>
public sealed class QuarantineGate : SingleGate
{
    private protected override void OnEnter(IHumanHandler human)
    {
        // The slot is saved before the checkpoint forgets the person, so that a kill in between loses nobody.
        ZoneController.AssignSlot(human);
        Game.OnDecisionApplied();
        OpenGate();
    }

    private protected override void OnLeave()
    {
        ZoneController.ClearCurrentHuman();
        CloseGate();
    }
}

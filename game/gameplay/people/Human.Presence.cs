/*
 * Refreshes a person's marks and skin from the record, and passes outline, animation and sound
 * requests on to the body's components. The marks come from the status controller, which picks the
 * list for the current day in quarantine, so the record must be set before a refresh. Once
 * OnDestroy has set isDestroyed, animations and the walk's exit no longer reach the body.
 */
namespace Cordon.Game;

// What is seen and heard of a person.
public sealed partial class Human
{
    public void EnableModel(bool enabled) => SceneObject.SetActive(enabled);

    public void OnUpdateHumanState()
    {
        // ShowMarks only adds marks, so yesterday's must be cleared first or they would stay
        // beside today's.
        _symptoms.DisableSymptoms();
        ShowMarks();
        bool hasRedSkin = humanStatusController.GetSymptom().Exists(info => info.symptomType == Symptom.RedSkin);
        _symptoms.UpdateSymptomMat(hasRedSkin ? TemplateSymptom.NormalSkin : TemplateSymptom.GreenSkin);
    }

    public void OnOutlineEnemy(RaycastHit hit)
    {
        float width = IsHitEnemy(hit) ? maxWightOutline : minWightOutline;
        foreach (var outline in quickOutlines)
            outline.Width = width;
    }

    public void OnPlayAnim(EBodyAnimation animation)
    {
        if (isDestroyed)
            return;

        // True on day 1 alone: the type Warning_Sicked counts as a zombie from day 2.
        bool isFeverish = HumanStatusType == HumanStatusType.Warning_Sicked && DayInQuarantine >= 1 && !IsZombie;
        // Chosen by the requested animation, so a feverish person's WorkedUp still gets the room
        // slot.
        float parameter = animation switch
        {
            EBodyAnimation.ZombieWalk => 1,
            EBodyAnimation.Waiting or EBodyAnimation.ZombieWorkedUp => RoomNumber,
            _ => 0,
        };
        animatorHandler?.OnPlayAnim(animation == EBodyAnimation.Waiting && isFeverish ? EBodyAnimation.WorkedUp : animation, parameter);
    }

    public void OnPlaySound(SoundType type, SoundName name) => _soundManager.OnPlaySound(type, name);

    public void OnStopSound(SoundType type) => _soundManager.OnStopSound(type);

    public SoundName GetBadVoice() => AnyOf(voiceData.Voices);

    public SoundName GetGoodVoice() => AnyOf(voiceData.safeZoneVoices);

    public SoundName GetScareVoice() => AnyOf(voiceData.scareVoices);

    public override void OnEnterWalkState() => OnPlaySound(SoundType.FootStepSound, SoundName.Foot_step_1);

    public override void OnExitWalkState()
    {
        if (!isDestroyed)
            OnStopSound(SoundType.FootStepSound);
    }

    private static SoundName AnyOf(SoundName[] voices) => voices[Chance.Range(0, voices.Length)];

    private void ShowMarks()
    {
        foreach (var info in humanStatusController.GetSymptom())
            _symptoms.ActiveSymptom(info);
    }
}

namespace Cordon.Content;

/// <summary>The templates of the people who come to the checkpoint, and of their escort.</summary>
public static class PeopleTemplates
{
    /// <summary>In metres a second. At this speed the steps keep time with the sound of footsteps.</summary>
    public const float WalkingSpeed = 1.25f;

    private const float DegreesPerSecond = 180;
    private const float AimedOutline = 2;
    private const float BodyRadius = 0.25f, BodyHeight = 1.8f;

    /// <summary>One for each model. Schedules and saves hold places in this list.</summary>
    public static Template<Human>[] Arrivals { get; } =
        [.. PersonModel.Arrivals.Select(Template<Human> (model) => () => Arrival(model))];

    public static Template<NPCPolice> Escort { get; } = BuildEscort;

    private static Human Arrival(PersonModel model)
    {
        bool isFemale = model.Appearance.Physique.IsFemale;
        var rig = new PersonRig(model);
        rig.AddXrayBody();
        var sounds = Channels.AddToWalker(rig.Root);
        rig.Figure.voice = sounds.soundHandler[SoundType.VoiceSound].audioSource;
        rig.Figure.status = rig.Root.Add(new HumanStatusController { gender = isFemale ? HumanGender.Female : HumanGender.Male });

        var human = rig.Root.Add(new Human
        {
            _movingSpeed = WalkingSpeed,
            _rotateSpeed = DegreesPerSecond,
            _symptoms = rig.AddMarkers(),
            _soundManager = sounds,
            voiceData = isFemale ? VoiceLines.Female : VoiceLines.Male,
            quickOutlines = [rig.AddOutline()],
            maxWightOutline = AimedOutline,
            _humanBone = rig.AddAimColliders(),
            humanStatusController = rig.Figure.status,
            animatorCollection = Assets.Load<AnimationCollection>(),
            animator = rig.Figure.animator,
        });
        AddBody(rig.Root);
        rig.Root.Add(new RigidBody { IsKinematic = true });
        return human;
    }

    private static NPCPolice BuildEscort()
    {
        var rig = new PersonRig(PersonModel.Escort);
        var escort = rig.Root.Add(new NPCPolice
        {
            movingSpeed = WalkingSpeed,
            rotateSpeed = DegreesPerSecond,
            _animatorCollection = Assets.Load<AnimationCollection>(),
            _soundManager = Channels.AddToWalker(rig.Root),
            _animator = rig.Figure.animator,
        });
        AddBody(rig.Root);
        return escort;
    }

    /// <summary>Comes last, since children start on their parent's layer and only the root belongs on this one.</summary>
    private static void AddBody(SceneObject root)
    {
        root.Layer = Layers.Person;
        root.Add(new CapsuleCollider { Center = Vector3.UnitY * BodyHeight / 2, Radius = BodyRadius, Height = BodyHeight });
    }
}

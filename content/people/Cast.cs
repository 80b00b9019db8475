/*
 * Describes the looks of nine arrivals and one escort as plain data: each Appearance joins a name,
 * a build, a face, colours, a hair style and clothes. PersonModel's static constructor reads both
 * members, appends the escort behind the arrivals and turns each entry into an Anatomy and a
 * queued model build. The order here carries through PersonModel.Arrivals to
 * PeopleTemplates.Arrivals, so an entry's place is also its model's and its template's place.
 * Later steps read the same entry again through PersonModel.Appearance: PersonRig for the name,
 * height and fat, PeopleTemplates for the sex that picks the voice.
 */
namespace Cordon.Content;

/// <summary>
/// The people who come to the checkpoint, and their escort. Saves hold places in <see cref="Arrivals"/>: add only at its end.
/// </summary>
internal static class Cast
{
    /// <summary>
    /// Shared by the escort's top and trousers, so one edit keeps both in step. It has to stay
    /// above Escort: static initializers run from top to bottom, and Escort's would otherwise read
    /// this field before it is set. The arguments are a base colour, a print and the print's second
    /// colour; the plain fabrics among the arrivals give the base colour alone.
    /// </summary>
    private static readonly Fabric Fatigues = new(0x59614a, Print.Camouflage, 0x343a2c);

    /// <summary>
    /// Places count from 0, so Clerk is 0 and Pensioner 8; an entry put in after Student would push
    /// Athlete from 2 to 3, and a stored 2 would mean someone else. One added at the end needs no
    /// change in PersonModel, which splits off the last model as the escort whatever the count.
    /// Heights are in metres; the other build and face numbers are relative and may pass 1 or fall
    /// below 0, such as Age 1.4 or Fat -0.2. Beard and Moustache thicken the sculpted face from 0.6
    /// up, which here means both for Trucker and a moustache for Pensioner.
    /// </summary>
    public static IReadOnlyList<Appearance> Arrivals { get; } =
    [
        new("Clerk",
            new Physique(IsFemale: false, Height: 1.78f, Fat: 0.08f, Muscle: 0.2f, Age: 0.3f),
            new Features
            {
                Length = -0.1f, Chin = 0.3f, NoseBridge = 0.2f, Smile = 0.2f, EyeSize = 0.2f, HeavyLids = 0.2f, BrowWeight = 0.3f,
                Worry = 0.5f, Lopsided = 0.6f, Beard = 0.25f, Moustache = 0.25f,
            },
            new Colouring(Skin: 0xbc9079, Hair: 0x4c3628, Iris: 0x5f86a5),
            HairStyle.SideParting,
            new Clothes(TopCut.Shirt, new(0x7f9cbd), BottomCut.Shorts, new(0x8a7a5c), Shoes: 0x4a3020, Soles: 0x2a221c)),
        new("Student",
            new Physique(IsFemale: true, Height: 1.67f, Fat: 0.05f),
            new Features
            {
                Length = -0.8f, Jaw = 0.3f, NoseWidth = -0.3f, NoseLength = -0.6f, NoseBridge = -0.4f, Lips = 0.1f, Smile = 0.4f,
                EyeSize = 0.9f, EyeSpacing = 0.2f, Worry = 0.5f, Lopsided = -0.4f,
            },
            new Colouring(Skin: 0xc69c87, Hair: 0x6e3a24, Iris: 0x5a8a5c),
            HairStyle.Bob,
            new Clothes(TopCut.CrewNeck, new(0xd0cabb, Print.Stripes, 0x2c4263),
                BottomCut.CutOffJeans, new(0x46638a), 0x9c3530, 0xc8c2b4)),
        new("Athlete",
            new Physique(IsFemale: false, Height: 1.85f, Muscle: 0.85f, Age: 0.15f),
            new Features
            {
                Width = 0.3f, Length = -0.2f, Jaw = 0.6f, Cheekbones = 0.5f, NoseWidth = 1, NoseLength = -0.4f, NoseBridge = -0.7f,
                Lips = 1.1f, MouthWidth = 0.6f, Smile = 0.3f, EyeSize = 0.3f, EyeSpacing = 0.5f, HeavyLids = 0.3f, Worry = 0.2f,
                Lopsided = -0.5f, Beard = 0.45f, Moustache = 0.55f,
            },
            new Colouring(Skin: 0x6b4a3a, Hair: 0x221a16, Iris: 0x54321c),
            HairStyle.Curls,
            new Clothes(TopCut.Vest, new(0xc2bdb0, Print.ChestBand, 0xb8562a), BottomCut.Shorts, new(0x2f3a4c), 0x34363c, 0xc8c2b4)),
        new("Nurse",
            new Physique(IsFemale: true, Height: 1.69f, Fat: 0.22f, Muscle: 0.1f, Age: 0.25f),
            new Features
            {
                Length = -0.4f, Jaw = 0.3f, Cheekbones = 0.6f, NoseBridge = 0.4f, NoseWidth = 0.1f, Lips = 0.7f, MouthWidth = 0.3f,
                Smile = 0.3f, EyeSize = 0.8f, EyeTilt = 0.4f, HeavyLids = 0.4f, BrowWeight = 0.5f, Worry = 0.2f, Lopsided = 0.5f,
            },
            new Colouring(Skin: 0x9a7058, Hair: 0x2a1d18, Iris: 0x5c3a1c),
            HairStyle.Ponytail,
            new Clothes(TopCut.VNeck, new(0x3d8583), BottomCut.Shorts, new(0x3a3d4a), Shoes: 0xb4b0a6, Soles: 0x8a867c)),
        new("Trucker",
            new Physique(IsFemale: false, Height: 1.76f, Fat: 1, Age: 0.8f),
            new Features
            {
                Width = 0.7f, Jaw = 0.8f, NoseWidth = 0.8f, NoseLength = 0.4f, Lips = -0.3f, Smile = -0.3f, EyeSize = -0.2f,
                EyeSpacing = -0.3f, HeavyLids = 0.6f, BrowWeight = 0.8f, Worry = -0.2f, Lopsided = 0.9f, Beard = 1, Moustache = 1,
            },
            new Colouring(Skin: 0xb58770, Hair: 0x544134, Iris: 0x6a7f8f),
            HairStyle.Shaved,
            new Clothes(TopCut.Shirt, new(0x963a30, Print.Plaid, 0x26262e),
                BottomCut.CargoShorts, new(0x5d6044), 0x5c4228, 0x26211c)),
        new("Grandmother",
            new Physique(IsFemale: true, Height: 1.62f, Fat: 0.55f, Age: 1.2f),
            new Features
            {
                Width = 0.3f, Length = -0.5f, Jaw = 0.6f, Chin = 0.4f, NoseWidth = 0.4f, NoseLength = 0.4f, Lips = -0.7f,
                Smile = 0.1f, EyeSize = 0.1f, EyeTilt = -0.6f, HeavyLids = 0.6f, BrowWeight = -0.3f, Worry = 0.9f,
                Lopsided = -0.7f, WearsGlasses = true,
            },
            new Colouring(Skin: 0xbf9783, Hair: 0x8e8b88, Iris: 0x6f8794),
            HairStyle.Bun,
            new Clothes(TopCut.Shirt, new(0x6c5284, Print.Flowers, 0xd8cdb8), BottomCut.Skirt, new(0x4a4650), 0x3a2a24, 0x26211c)),
        new("Courier",
            new Physique(IsFemale: false, Height: 1.74f, Fat: -0.2f, Muscle: -0.1f),
            new Features
            {
                Width = 0.3f, Length = -0.5f, Jaw = -0.4f, Chin = -0.4f, Cheekbones = 1, NoseWidth = 0.2f, NoseLength = -0.6f,
                NoseBridge = -1, Lips = 0.4f, MouthWidth = -0.4f, Smile = 0.3f, EyeSpacing = 0.6f, EyeTilt = 0.9f, HeavyLids = 0.7f,
                BrowWeight = 0.4f, Worry = 0.3f, Lopsided = 0.4f,
            },
            new Colouring(Skin: 0xb88f74, Hair: 0x211d1e, Iris: 0x46291a),
            HairStyle.Tousled,
            new Clothes(TopCut.CrewNeck, new(0xc79a35, Print.ChestBand, 0x2c2c34),
                BottomCut.CargoShorts, new(0x38393e), 0x2f5d8a, 0xc8c2b4)),
        new("Teacher",
            new Physique(IsFemale: true, Height: 1.73f, Fat: 0.3f, Muscle: 0.2f, Age: 0.3f),
            new Features
            {
                Length = -0.6f, Jaw = 0.2f, Cheekbones = 0.8f, NoseWidth = 0.9f, NoseLength = -0.7f, NoseBridge = -0.8f, Lips = 1.2f,
                MouthWidth = 0.4f, Smile = 0.5f, EyeSize = 0.9f, EyeSpacing = 0.5f, EyeTilt = 0.5f, Worry = 0.3f, Lopsided = -0.3f,
            },
            new Colouring(Skin: 0x70503f, Hair: 0x2c1d16, Iris: 0x4a2c18),
            HairStyle.Curls,
            new Clothes(TopCut.Vest, new(0xc4622e), BottomCut.Skirt, new(0x27505c, Print.Flowers, 0xd0b060), 0xb49a70, 0xc8c2b4)),
        new("Pensioner",
            new Physique(IsFemale: false, Height: 1.75f, Fat: 0.05f, Muscle: -0.3f, Age: 1.4f),
            new Features
            {
                Width = -0.5f, Length = 0.4f, Jaw = -0.2f, Cheekbones = 0.5f, NoseWidth = 0.3f, NoseLength = 1, NoseBridge = 1,
                Lips = -0.6f, Smile = -0.2f, EyeTilt = -0.7f, HeavyLids = 0.6f, BrowWeight = 1, Worry = 0.7f, Lopsided = -0.9f,
                Beard = 0.2f, Moustache = 1,
            },
            new Colouring(Skin: 0x96705a, Hair: 0x96938e, Iris: 0x5c4428),
            HairStyle.Balding,
            new Clothes(TopCut.VNeck, new(0x4d5c58), BottomCut.Shorts, new(0x9a917c, Print.Plaid, 0x5c5446), 0x2c2622, 0x26211c)),
    ];

    /// <summary>
    /// Stands outside Arrivals and so takes up no place there: PersonModel appends it last and
    /// takes it back as models[^1]. PeopleTemplates builds an NPCPolice from it, without the X-ray
    /// body, markers, outline and aim colliders that an arrival gets. Features not named here keep
    /// their type's defaults. The height of 1.84 also sets the body's scale, since
    /// PersonModel.Scale divides it by the height that the anatomy was sculpted at.
    /// </summary>
    public static Appearance Escort { get; } = new(
        "Escort",
        new Physique(IsFemale: false, Height: 1.84f, Fat: 0.15f, Muscle: 0.6f, Age: 0.4f),
        new Features { Jaw = 0.4f, HeavyLids = 0.5f, BrowWeight = 0.6f, Worry = -0.7f },
        new Colouring(Skin: 0xa87f68, Hair: 0x33261e, Iris: 0x55603c),
        HairStyle.Shaved,
        new Clothes(TopCut.Uniform, Fatigues, BottomCut.Trousers, Fatigues, Shoes: 0x26231f, Soles: 0x181716));
}

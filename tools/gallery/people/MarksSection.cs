/*
 * Makes contact sheets of symptoms through PeopleStage, which adds a person, aims the camera and
 * saves a tile for each case. Shoot takes two sheets for each skin, one framed by CloseIn on the
 * marked spot and one from a player's distance. ShootManual then tiles the symptom guide's
 * pictures without the camera. ShootXray has to stay last, as nothing removes the second camera it
 * adds to the stage.
 */
namespace Cordon.Tools;

/// <summary>Every visible symptom on a light and on a dark skin, the manual's pictures, and what the scanner sees.</summary>
internal sealed class MarksSection : GallerySection
{
    private const float InspectingDistance = 1.5f, PlayersFieldOfView = 55;

    private static readonly (string Name, int Model)[] Skins = [("light", 1), ("dark", 2)];

    // A clean person comes last, for comparison.
    private static readonly SymptomInfo[][] Cases =
    [
        [new(SymptomZone.Head, Symptom.Freckles)], [new(SymptomZone.Mouth, Symptom.Herpes)],
        [new(SymptomZone.Eyes, Symptom.Conjunctivitis)], [new(SymptomZone.Eyes, Symptom.YellowEyes)],
        [new(SymptomZone.Eyes, Symptom.RedEyes)], [new(SymptomZone.Skin, Symptom.RedSkin)],
        [new(SymptomZone.Skin, Symptom.PaleSkin)], [new(SymptomZone.Skin, Symptom.GreenSkin)],
        [new(SymptomZone.Neck, Symptom.SkinRash)], [new(SymptomZone.RightHand, Symptom.Bruises)],
        [new(SymptomZone.RightHand, Symptom.RedBruise)], [new(SymptomZone.LeftHand, Symptom.SkinCut)],
        [new(SymptomZone.RightHand, Symptom.Necrosis)], [new(SymptomZone.LeftHand, Symptom.BiteMark)], [],
    ];

    public override void Shoot(Studio studio)
    {
        var stage = new PeopleStage(studio);
        foreach (var (skin, model) in Skins)
        {
            stage.Sheet($"close-{skin}", Cases, columns: 5, (360, 360),
                marks => CloseIn(stage, stage.Add(model, Vector3.Zero, 0, marks), marks));
            stage.Sheet($"as-played-{skin}", Cases, columns: 5, (360, 480),
            marks =>
            {
                // Two thirds of a 720 pixel picture, at its scale.
                stage.Add(model, Vector3.Zero, 0, marks);
                // At 1.5 m a 55 degree view is 2 * 1.5 * tan(27.5°), about 1.56 m high. Two thirds
                // of that, 1.04 m, fill the 480 pixel tile, so the tile height and this factor
                // must change together.
                float span = 2 * InspectingDistance * MathF.Tan(float.DegreesToRadians(PlayersFieldOfView / 2)) * 2 / 3;
                stage.Frame(new Vector3(0, PeopleStage.EyeHeight, -InspectingDistance), new Vector3(0, 1.37f, 0), span);
            });
        }

        ShootManual(studio);
        ShootXray(stage);
    }

    private static void CloseIn(PeopleStage stage, Human person, SymptomInfo[] marks)
    {
        var face = PeopleStage.FaceOf(person);
        // Only the first mark decides. The clean person has none and gets a default mark, whose
        // zone is the enum's zero value.
        var target = marks.FirstOrDefault().symptomZone switch
        {
            SymptomZone.RightHand => new Vector3(-0.22f, face.Y * 0.64f, 0),
            SymptomZone.LeftHand => new Vector3(0.22f, face.Y * 0.64f, 0),
            SymptomZone.Neck => face - Vector3.UnitY * 0.08f,
            _ => face,
        };
        // Doubling X puts the camera outside the hand: a target at -0.22 is seen from -0.44, while
        // a face near zero is seen head on.
        stage.Frame(target + new Vector3(target.X, 0.02f, -0.9f), target, span: 0.34f);
    }

    private static void ShootManual(Studio studio)
    {
        const int Columns = 7;
        Bitmap[] pictures = [.. SymptomGuide.All.Where(entry => entry.IsVisible).Select(entry =>
            SymptomPictures.TextureOf(entry.Symptom).Bitmap.Value)];
        // The pictures must be squares of one size. The division counts full rows only: 14
        // pictures make two.
        int size = pictures[0].Width, rows = pictures.Length / Columns;
        var sheet = new Bitmap(size * Columns, size * rows);
        for (int y = 0; y < sheet.Height; y++)
        {
            // Bitmap rows run from the bottom up, so the grid row is flipped. With two rows, the
            // lower half comes from pictures 7 to 13 and picture 0 lands at the top left.
            for (int x = 0; x < sheet.Width; x++)
                sheet[x, y] = pictures[(rows - 1 - y / size) * Columns + x / size][x % size, y % size];
        }

        studio.Save("manual", sheet);
    }

    private static void ShootXray(PeopleStage stage)
    {
        stage.Camera.SceneObject.Add(new Camera { Order = 1, Layers = LayerMask.Of(Layers.Xray), Background = Color.Hex(0x04101e) });
        SymptomInfo[] hidden = [.. MarkSites.All.Where(info => SymptomGuide.IsUnderClothes(info.symptomZone))];
        stage.Sheet("x-ray", [.. hidden.Index()], columns: 3, (480, 540),
        mark =>
        {
            // The index also picks the model, so there can be no more hidden marks than arrivals.
            stage.Add(mark.Index, Vector3.Zero, mark.Item.symptomZone == SymptomZone.Back ? 180 : 0, mark.Item);
            stage.Frame(new Vector3(0, 1.4f, mark.Index < 3 ? -1 : -1.8f), new Vector3(0, mark.Index < 3 ? 1.3f : 1, 0), span: 1);
        });
    }
}

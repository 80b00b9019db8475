using static Cordon.Game.HumanStatusType;
using static Cordon.Tests.Scenario;

namespace Cordon.Tests;

public sealed class PersonMaterialsTests
{
    // Software GL shades every pixel that passes the depth test, so skin drawn before the clothes was shaded and then covered.
    [Fact]
    public void Clothes_are_drawn_before_every_other_opaque_surface() => Fresh.Start(static player =>
    {
        player.BeginDay(Safe, Safe).CallNext().Take(ItemName.TemperatureDetector);
        var frame = new FrameDescription();
        frame.Refill(liveShadows: false);

        var world = frame.ScreenPasses.Single(pass => pass.Renderers.Any(IsClothes));
        var opaque = world.Renderers.Where(static renderer => renderer.Material.Blend == Blend.Opaque).ToList();
        int clothes = opaque.Count(IsClothes);
        Assert.True(clothes >= 2, $"{clothes} people's clothes are in view.");
        Assert.All(opaque.Take(clothes), renderer => Assert.True(IsClothes(renderer), renderer.SceneObject.Name));

        static bool IsClothes(MeshRenderer renderer) => renderer.Material.Shader == PersonShaders.Outfit;
    });
}

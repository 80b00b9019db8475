namespace Cordon.Tools;

/// <summary>Every window of the checkpoint in each of its states, over the real station and with the real ads.</summary>
internal sealed class ScreensSection : GallerySection
{
    public override void Shoot(Studio studio) => new ScreenTour(studio.Play(), studio.ShootAtAllSizes).Run();
}

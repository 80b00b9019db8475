namespace Cordon.Platform;

/// <summary>Hears from the attribution service where an install or a start came from.</summary>
public interface IConversionDataListener
{
    void onConversionDataSuccess(string? conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

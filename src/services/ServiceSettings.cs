namespace Pellmoor.Services;

/// <summary>The addresses and keys of a build. An empty address means that nothing is asked of it and no page of it is opened.</summary>
public class ServiceSettings
{
    public string configServer = "";
    public string loggingServer = "";
    public string promotionServer = "";
    public string apiKey = "";
    public string accessKey = "";
    public string storeSite = "";
    public string storeDeveloperId = "";
    public string communitySite = "";
    public string communityGroupId = "";
    public string mediationKey = "";
    public string rewardAdUnitId = "";
    public bool consentRequired;

    /// <summary>A path under a base address, or the empty text when there is no base.</summary>
    public static string Address(string server, string path) => server.Length == 0 ? "" : server.TrimEnd('/') + path;
}

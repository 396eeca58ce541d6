using Vorel.KestuSDK;

namespace Content;

/// <summary>What a publisher fills in. The addresses are placeholders, and there are no ad units and no tokens.</summary>
internal static class KestuSettings
{
    public static Settings Create(Template hook) => new()
    {
        gameIntegrationPrefab = hook,
        policyLink = "https://example.com/spadework/privacy",
        supportMailAddress = "support@example.com",
    };
}

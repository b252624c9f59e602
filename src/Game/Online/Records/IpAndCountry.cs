namespace Zelmora.Game.Online.Records;

/// <summary>The answer of the country look-up.</summary>
public sealed class IpAndCountry
{
    public string? ip;
    public string? country;
}

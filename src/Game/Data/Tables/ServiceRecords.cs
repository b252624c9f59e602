namespace Zelmora.Game.Data.Tables;

/// <summary>The token under which the analytics service knows an event.</summary>
public sealed class EventData : DataModel
{
    public int ID { get; set; }
    public string Code { get; set; } = "";
    public string Name { get; set; } = "";
}

/// <summary>The ad tier of a country.</summary>
public sealed class CountryData : DataModel
{
    public int Id { get; set; }

    /// <summary>A <c>CountryLevelT</c> value.</summary>
    public int CountryT { get; set; }

    /// <summary>The code exactly as the lookup service answers it.</summary>
    public string Country { get; set; } = "";
}

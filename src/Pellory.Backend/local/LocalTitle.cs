namespace Pellory.Backend;

/// <summary>All that the local backend knows. Its JSON form is the file that an operator may edit.</summary>
public sealed class LocalTitle
{
    public Dictionary<string, string> TitleData { get; set; } = [];

    /// <summary>By account id.</summary>
    public Dictionary<string, LocalPlayer> Players { get; set; } = [];

    public List<CatalogItem> Catalog { get; set; } = [];

    /// <summary>By store id.</summary>
    public Dictionary<string, List<StoreItem>> Stores { get; set; } = [];
}

/// <summary>One account of the local backend.</summary>
public sealed class LocalPlayer
{
    /// <summary>A hash of the device id, which is a credential and stays in its own file.</summary>
    public string? DeviceHash { get; set; }

    public string? DisplayName { get; set; }
    public Dictionary<string, int> Statistics { get; set; } = [];
    public Dictionary<string, string> UserData { get; set; } = [];
    public Dictionary<string, int> VirtualCurrency { get; set; } = [];
    public List<ItemInstance> Inventory { get; set; } = [];
}

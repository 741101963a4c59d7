namespace Daro.Driver;

/// <summary>A computer whose settings a test chooses, and which remembers what the game asked of it.</summary>
public sealed class TestDevice : IDevice, IBrowser, IGallery, IImagePicker, IStoreReview
{
    public Language SystemLanguage { get; set; } = Language.EN;
    public bool IsOnline { get; set; } = true;
    public DeviceInfo Info { get; } = new("Test computer", "None", "Headless", "Null");

    public Dictionary<Link, string> Links { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The saved pictures, by "album/file name".</summary>
    public Dictionary<string, byte[]> Pictures { get; } = [];

    /// <summary>The file that the player chooses in the image picker; null cancels.</summary>
    public string? PickedFile { get; set; }

    public int ReviewRequests { get; private set; }

    void IDevice.KeepAwake() { }

    string? IBrowser.AddressOf(Link link) => Links.GetValueOrDefault(link);

    void IBrowser.Open(Uri address) => OpenedLinks.Add(address);

    Task<string> IGallery.Save(string album, string fileName, byte[] png)
    {
        var path = $"{album}/{fileName}";
        Pictures[path] = png;
        return Task.FromResult(path);
    }

    Task<string?> IImagePicker.Pick() => Task.FromResult(PickedFile);

    void IStoreReview.Request() => ReviewRequests++;
}

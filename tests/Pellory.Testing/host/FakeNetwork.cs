namespace Pellory.Testing;

/// <summary>A network that serves what a test has put into it, on the next frame, and answers 404 to the rest.</summary>
public sealed class FakeNetwork(MainThreadQueue queue) : INetwork
{
    static readonly Reply Answered = new(true), Lost = new(false);

    public bool IsConnected { get; set; } = true;

    public bool AnswersPings { get; set; } = true;

    public Dictionary<string, string> Texts { get; } = [];

    public Dictionary<string, Sprite> Pictures { get; } = [];

    /// <summary>
    /// When set, answers every picture request with a picture of its own, as a download does, so that a test can see which ones
    /// are let go. Null answers 404.
    /// </summary>
    public Func<string, Sprite?>? MakePicture { get; set; }

    public List<string> Requests { get; } = [];

    /// <summary>The largest size at which each picture asked for is to be drawn.</summary>
    public List<Vector2> PictureBoxes { get; } = [];

    public bool IsReachable(string address) => IsConnected;

    public IPing Ping(string address) => AnswersPings ? Answered : Lost;

    public void GetText(string address, Action<string> success, Action<string> error) => Get(Texts, address, success, error);

    public void GetPicture(string address, Vector2 largest, Action<Sprite> success, Action<string> error)
    {
        PictureBoxes.Add(largest);
        if (MakePicture is null)
        {
            Get(Pictures, address, success, error);
            return;
        }

        Requests.Add(address);
        queue.Post(() =>
        {
            if (IsConnected && MakePicture(address) is { } picture)
                success(picture);
            else
                error("404 Not Found");
        });
    }

    void Get<T>(Dictionary<string, T> served, string address, Action<T> success, Action<string> error)
    {
        Requests.Add(address);
        queue.Post(IsConnected && served.TryGetValue(address, out var body) ? () => success(body) : () => error("404 Not Found"));
    }

    sealed record Reply(bool HasReply) : IPing;
}

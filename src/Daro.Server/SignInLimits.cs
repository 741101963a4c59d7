using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Daro.Server;

/// <summary>How often sign-in codes may be asked for and tried, so that guessing one stays a long shot.</summary>
public sealed record SignInLimits
{
    private const int Largest = 100_000;

    /// <summary>Codes mailed to one address before it waits, and also the most that are good at once.</summary>
    public int CodesPerAddress { get; init; } = 3;

    /// <summary>The wait for more codes, and the quiet after which an address may have its codes again.</summary>
    public TimeSpan CodeWait { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>
    /// Codes mailed at the request of one client, to any addresses, before it waits: fewer than an address may have in
    /// that wait, so that one client cannot take every code an address is allowed.
    /// </summary>
    public int CodesPerClient { get; init; } = 6;
    public TimeSpan ClientCodeWait { get; init; } = TimeSpan.FromHours(1);

    /// <summary>
    /// Accounts registered from one client before it waits, and its first wait. Each wait after is twice as long, up to
    /// the time that an account whose code is never typed is kept, so that in the long run a client holds few of them.
    /// </summary>
    public int RegistrationsPerClient { get; init; } = 3;
    public TimeSpan RegistrationWait { get; init; } = TimeSpan.FromHours(1);

    /// <summary>How long an account whose code was never typed keeps its name, address and photo.</summary>
    public TimeSpan UnconfirmedKept { get; init; } = TimeSpan.FromDays(1);

    /// <summary>Wrong codes typed for one address before it waits, and its longest wait.</summary>
    public int WrongCodesPerAddress { get; init; } = 20;
    public TimeSpan LongestAddressWait { get; init; } = TimeSpan.FromDays(1);

    /// <summary>
    /// Wrong codes typed from one client before it waits, and its longest wait: longer than an address's, so that one
    /// stranger cannot keep an address shut for long.
    /// </summary>
    public int WrongCodesPerClient { get; init; } = 10;
    public TimeSpan LongestClientWait { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The wait after a first round of wrong codes. Each round after waits twice as long, up to the longest.</summary>
    public TimeSpan FirstWait { get; init; } = TimeSpan.FromHours(1);

    /// <summary>How long an address or client types no wrong code, waits aside, before its waits start again.</summary>
    public TimeSpan Forgiven { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The "SignIn" settings; a figure they leave out keeps its default.</summary>
    public static SignInLimits From(IConfiguration settings)
    {
        var section = settings.GetSection("SignIn");
        var defaults = new SignInLimits();
        return new SignInLimits
        {
            CodesPerAddress = Read("CodesPerAddress", defaults.CodesPerAddress),
            CodeWait = Minutes("CodeWaitMinutes", defaults.CodeWait),
            CodesPerClient = Read("CodesPerClient", defaults.CodesPerClient),
            ClientCodeWait = Minutes("ClientCodeWaitMinutes", defaults.ClientCodeWait),
            RegistrationsPerClient = Read("RegistrationsPerClient", defaults.RegistrationsPerClient),
            RegistrationWait = Minutes("RegistrationWaitMinutes", defaults.RegistrationWait),
            UnconfirmedKept = Hours("UnconfirmedKeptHours", defaults.UnconfirmedKept),
            WrongCodesPerAddress = Read("WrongCodesPerAddress", defaults.WrongCodesPerAddress),
            LongestAddressWait = Hours("LongestAddressWaitHours", defaults.LongestAddressWait),
            WrongCodesPerClient = Read("WrongCodesPerClient", defaults.WrongCodesPerClient),
            LongestClientWait = Hours("LongestClientWaitHours", defaults.LongestClientWait),
            FirstWait = Minutes("FirstWaitMinutes", defaults.FirstWait),
            Forgiven = TimeSpan.FromDays(Read("ForgivenAfterDays", defaults.Forgiven.TotalDays)),
        };

        TimeSpan Minutes(string name, TimeSpan fallback) => TimeSpan.FromMinutes(Read(name, fallback.TotalMinutes));

        TimeSpan Hours(string name, TimeSpan fallback) => TimeSpan.FromHours(Read(name, fallback.TotalHours));

        int Read(string name, double fallback) =>
            section[name] switch
            {
                null => (int)fallback,
                var text
                    when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var figure)
                        && figure is > 0 and <= Largest => figure,
                _ => throw new FormatException($"SignIn:{name} must be a whole number from 1 to {Largest}."),
            };
    }
}

using System.Globalization;
using Daro.Server.Api;

namespace Daro.Server.Accounts;

/// <summary>Keeps codes from being mailed or tried often enough to guess one; a refused call says how long to wait.</summary>
internal sealed class SignInGuard(SignInLimits limits, TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly Throttle codes = new(
        new(limits.CodesPerAddress, limits.CodeWait, limits.CodeWait, limits.CodeWait),
        clock
    );
    private readonly Throttle addressGuesses = new(
        Rounds(limits, limits.WrongCodesPerAddress, limits.LongestAddressWait),
        clock
    );
    private readonly Throttle clientGuesses = new(
        Rounds(limits, limits.WrongCodesPerClient, limits.LongestClientWait),
        clock
    );

    /// <summary>Counts a code that is about to be mailed to the account's address.</summary>
    public void AllowCode(int accountId)
    {
        lock (gate)
        {
            RefuseFor(codes.WaitFor(Key(accountId)));
            codes.Count(Key(accountId));
        }
    }

    /// <summary>Tries a code, and counts it against the client and the address when it is wrong.</summary>
    /// <param name="accountId">The address's account, if it has one.</param>
    public bool Try(string client, int? accountId, Func<bool> redeem)
    {
        lock (gate)
        {
            var address = accountId is { } id ? Key(id) : null;
            var addressWait = address is null ? TimeSpan.Zero : addressGuesses.WaitFor(address);
            RefuseFor(TimeSpan.FromTicks(Math.Max(clientGuesses.WaitFor(client).Ticks, addressWait.Ticks)));
            if (redeem())
                return true;

            clientGuesses.Count(client);
            if (address is not null)
                addressGuesses.Count(address);
            return false;
        }
    }

    private static Allowance Rounds(SignInLimits limits, int wrongCodes, TimeSpan longestWait) =>
        new(wrongCodes, limits.FirstWait, longestWait, limits.Forgiven);

    private static string Key(int accountId) => accountId.ToString(CultureInfo.InvariantCulture);

    private static void RefuseFor(TimeSpan wait)
    {
        if (wait > TimeSpan.Zero)
            throw Refusal.TooSoon(wait);
    }
}

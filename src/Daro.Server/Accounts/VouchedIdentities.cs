using System.Collections.Concurrent;

namespace Daro.Server.Accounts;

/// <summary>Social profiles that a sign-in service has just confirmed. A bare user id proves nothing.</summary>
internal sealed class VouchedIdentities
{
    private readonly ConcurrentDictionary<(string Provider, string UserId), bool> waiting = new();

    public void Add(string provider, string userId) => waiting[(provider, userId)] = true;

    public bool Take(string provider, string userId) => waiting.TryRemove((provider, userId), out _);
}

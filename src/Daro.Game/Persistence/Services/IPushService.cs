/*
 * SDKManager initializes push at launch, then passes on the signed-in account's id.
 */
namespace Daro.Game.Persistence;

public interface IPushService
{
    void Initialize(string appId);

    void SetExternalUserId(string userId);
}

/*
 * Asks for a store review; no result reaches the caller.
 */
namespace Daro.Game.Persistence;

public interface IStoreReview
{
    void Request();
}

/*
 * Lets a caller start an effect with a completion callback, which a move on two axes calls once
 * per axis.
 */
namespace Flintmere;

public interface IUIEffectOnDemand
{
    void Run(Action OnComplete);
}

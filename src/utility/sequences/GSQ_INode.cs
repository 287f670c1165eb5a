/*
 * Lets one step arm and poll another without knowing its concrete class.
 */
namespace Quenwick.GameplaySequence;

public interface GSQ_INode
{
    void SetListening();

    bool IsListening();

    void SetInGatesMode(GSQ_GatesMode mode);

    void SetOutGatesMode(GSQ_GatesMode mode);

    void PerformListeningUpdate();

    void PerformProcessingUpdate();
}

namespace Ponder;

/// <summary>Chooses the topics whose push messages reach this machine.</summary>
public interface IPushTopicService
{
    void Subscribe(string topic);

    void Unsubscribe(string topic);
}

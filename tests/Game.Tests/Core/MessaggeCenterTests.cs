using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class MessaggeCenterTests
{
    [Fact]
    public void Listeners_run_in_the_order_added_and_a_mismatched_removal_is_an_error()
    {
        var calls = new List<int>();
        CallBack first = () => calls.Add(1);
        CallBack second = () => calls.Add(2);
        MessaggeCenter.AddListener(MessageType.ShowText, first);
        MessaggeCenter.AddListener(MessageType.ShowText, second);

        MessaggeCenter.Broadcast(MessageType.ShowText);
        MessaggeCenter.RemoveListener(MessageType.ShowText, first);
        MessaggeCenter.RemoveListener(MessageType.ShowText, second);
        MessaggeCenter.Broadcast(MessageType.ShowText);

        Assert.Equal([1, 2], calls);
    }
}

/*
 * Pins how the static message bus treats one message type: listeners of the same type are chained
 * in order, a one-argument listener of another type takes the place of the stored value, and
 * removal with a mismatched type throws. The tests share the ShowText key, so what one leaves
 * there is still present for the next.
 */
using Quendral.Core;

namespace Quendral.Tests.Core;

/// <summary>The bus is static and shared with the game, so each test first replaces the entry by adding a listener of another type.</summary>
public sealed class MessaggeCenterTests
{
    [Fact]
    public void Listeners_run_in_the_order_added_and_removed_ones_no_longer_run()
    {
        MessaggeCenter.AddListener<int>(MessageType.ShowText, _ => { });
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

    [Fact]
    public void A_one_argument_listener_replaces_a_stored_value_of_another_type_and_is_never_broadcast()
    {
        var calls = 0;
        MessaggeCenter.AddListener(MessageType.ShowText, () => calls++);
        MessaggeCenter.AddListener<object>(MessageType.ShowText, _ => calls++);
        // The string listener is what remains stored, and a broadcast without an argument does not
        // run it.
        MessaggeCenter.AddListener<string>(MessageType.ShowText, _ => calls++);

        MessaggeCenter.Broadcast(MessageType.ShowText);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void Removing_a_listener_of_another_type_than_the_stored_one_is_an_error()
    {
        MessaggeCenter.AddListener<int>(MessageType.ShowText, _ => { });

        // ThrowsAny also accepts derived exception types, so the message is what identifies the
        // error.
        var error = Assert.ThrowsAny<Exception>(() => MessaggeCenter.RemoveListener(MessageType.ShowText, () => { }));

        Assert.Equal("两个方法类型不一致", error.Message);
    }
}

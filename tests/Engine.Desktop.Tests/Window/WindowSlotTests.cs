/*
 * Checks that only one window slot can be held at a time and that it can be taken again after
 * Release. The slot is static, so the finally block frees it even if an assertion fails.
 */
using Engine.Desktop.Window;

namespace Engine.Desktop.Tests.Window;

public class WindowSlotTests
{
    [Fact]
    public void A_second_window_is_refused_with_a_clear_message_until_the_first_has_closed()
    {
        WindowSlot.Take();
        try
        {
            var refused = Assert.Throws<InvalidOperationException>(WindowSlot.Take);
            Assert.Contains("already open", refused.Message, StringComparison.Ordinal);
            Assert.True(WindowSlot.IsTaken);
        }
        finally
        {
            WindowSlot.Release();
        }

        WindowSlot.Take();
        WindowSlot.Release();
        Assert.False(WindowSlot.IsTaken);
    }
}

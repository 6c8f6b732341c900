using Quendral.Level;

namespace Quendral.Scripts.Characters;

/// <summary>A tap on the old man or the thug in the modern streets: the lights go out and the young man is down.</summary>
public static class NanErFalls
{
    /// <summary>Input must already be held; the owner's object must stay active for the second of darkness.</summary>
    public static void InTheDark(BaseProp owner, string ending)
    {
        owner.OpenObj("Black");
        owner.StartDelety(1f, () =>
        {
            owner.CloseObj("Black");
            owner.CloseObj("NanEr");
            owner.OpenObj("NanErDown");
            owner.GameOver(ending);
        });
    }
}

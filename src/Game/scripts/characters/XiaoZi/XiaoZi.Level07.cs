namespace Quendral.Scripts.Characters;

/// <summary>Level 7: the sword (112) dropped on the lad puts it in his hand; input stays on.</summary>
public sealed partial class XiaoZi
{
    partial void TakeJian()
    {
        if (IsOpen("Phone"))
        {
            OpenObj("Phone1");
        }

        OpenObj("XiaoZiTakeJian");
        CloseObj("XiaoZi");
    }
}

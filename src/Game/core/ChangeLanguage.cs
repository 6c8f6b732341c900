using Engine.Scenes;

namespace Quendral.Core;

/// <summary>The language buttons: store the choice and start the game again in that language.</summary>
public sealed class ChangeLanguage : Behaviour
{
    public void ChangeChinese() => Change(Constant.ChineseS);

    public void ChangeChineseT() => Change(Constant.ChineseT);

    public void ChangeEnglish() => Change(Constant.English);

    public void ChangeJapanese() => Change(Constant.Japanese);

    public void ChangeKorean() => Change(Constant.Korea);

    private void Change(string code)
    {
        World.Preferences.SetString(Constant.Language, code);
        GameManager.Instance?.Reset();
        World.Scenes.Load(Constant.InitScene);
    }
}

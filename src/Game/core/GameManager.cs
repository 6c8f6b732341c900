using Engine.Resources;
using Engine.UI;
using Quendral.Data;
using Quendral.Platform;

namespace Quendral.Core;

/// <summary>
/// The persistent game manager: reads saved progress and settings, picks the hint texts of the
/// current language, opens the menu scene, raises the highest unlocked level, and makes a
/// ripple at every release of the pointer.
/// </summary>
public sealed class GameManager : Singleton1<GameManager>
{
    /// <summary>Page shown by the level choice, from 1.</summary>
    public int multiple = 1;
    public int maxPage;
    public int currenMaxLevel;
    public int bgm;
    public int effect;
    public TipDataAll? tipDataAll;
    public TipDataGrounp? _TipDataGrounp;
    public MergeItemGrounp? _MergeItemGrounp;

    /// <summary>The tap ripple's template.</summary>
    public Engine.Scenes.SceneObject? quan;

    /// <summary>Where ripples are made; set by the menu and gameplay scenes when they start.</summary>
    public Engine.Scenes.SceneObject? canvas;

    public Label? text;

    /// <summary>The store addresses that the review button opens and a share hands out.</summary>
    public PlatformSettings? platformSettings;

    protected override void Awake()
    {
        base.Awake();
        Init();
    }

    public void Init()
    {
        World.TargetFrameRate = 60;
        currenMaxLevel = ReadMaxLevel();
        LoadLanguage();
        maxPage = 4;
        World.Preferences.SetString(Constant.OpenPanel, Constant.StartPanel);
        World.Scenes.Load(Constant.StartGameScene);
        bgm = ReadSwitch(Constant.Bgm);
        effect = ReadSwitch(Constant.Effect);
    }

    /// <summary>Chooses the hint group of the current language; a stored code outside the five keeps the group chosen before, or, with none chosen yet, follows the system language.</summary>
    public void LoadLanguage()
    {
        var groups = tipDataAll?.tipDataAll;
        var index = LanguageRule.Current(World.Preferences, World.Platform.SystemLanguage, out var invalid);
        if (invalid && _TipDataGrounp is not null)
        {
            return;
        }

        _TipDataGrounp = groups is not null && index < groups.Count ? groups[index] : null;
    }

    public void Next()
    {
        if (currenMaxLevel <= Constant.MaxLevel - 1)
        {
            currenMaxLevel++;
            World.Preferences.SetInt(Constant.currentMaxLevel, currenMaxLevel);
        }
    }

    public void Reset()
    {
        Init();
        ResetHooks?.Invoke();
        LocalizationManager.Instance?.Init();
    }

    /// <summary>The achievement and item collections re-read their data here, in that order, when the game resets.</summary>
    public event Action? ResetHooks;

    public string GetTip(int level) => Find(_TipDataGrounp, level)?.tip ?? "";

    public string GetGong(int level) => Find(_TipDataGrounp, level)?.strategy ?? "";

    public Sprite? GetSprite(int level) =>
        tipDataAll?.tipDataAll is { Count: > 0 } groups ? Find(groups[0], level)?.sprite : null;

    public int MergeResult(int id1, int id2)
    {
        foreach (var recipe in _MergeItemGrounp?.mergeItemDatas ?? [])
        {
            if (ContainId(recipe.idGrounp, id1, id2))
            {
                return recipe.mergeId;
            }
        }

        return 0;
    }

    public void OnBgmBtn()
    {
        if (bgm != 0)
        {
            bgm = 0;
            SoundManager.Instance?.MuteBgm();
        }
        else
        {
            bgm = 1;
            SoundManager.Instance?.ListenBgm();
        }

        World.Preferences.SetInt(Constant.Bgm, bgm);
    }

    public void OnEffectBtn()
    {
        if (effect != 0)
        {
            effect = 0;
            SoundManager.Instance?.MuteEffect();
        }
        else
        {
            effect = 1;
            SoundManager.Instance?.ListenEffect();
        }

        World.Preferences.SetInt(Constant.Effect, effect);
    }

    public void Comment() => World.Platform.OpenUrl(platformSettings?.reviewUrl ?? "");

    public void Share() => GetBehaviour<NativeShare>()?.Share(platformSettings?.shareUrl ?? "", "", "", "");

    /// <summary>Shares a screenshot of the screen with the store page address as its text.</summary>
    public void ShareScreenshot()
    {
        if (GetBehaviour<NativeShare>() is not { } share)
        {
            return;
        }

        var invitation = LocalizationManager.Instance?.GetValue("ShareText") ?? "";
        share.shareText = (invitation + " " + (platformSettings?.shareUrl ?? "")).Trim();
        share.ShareScreenshotWithText();
    }

    public void ShowAdsVedio(Action mback, Action player) => AdmobInterface.instance?.ShowRewardVideo(mback);

    public void ShowAdsCa() => AdmobInterface.instance?.ShowInterstitialIE();

    protected override void Update()
    {
        if (!World.Events.ReleasedThisFrame || quan is null || canvas is null || canvas.IsDestroyed)
        {
            return;
        }

        var ripple = Engine.Scenes.SceneObjectCopy.Instantiate(quan, canvas);
        ripple.Position = World.Events.Pointer.Position;
        ripple.SetActive(true);
    }

    private int ReadMaxLevel()
    {
        var stored = World.Preferences.GetInt(Constant.currentMaxLevel, Constant.FirstMaxLevel);
        var clamped = Math.Clamp(stored, Constant.FirstMaxLevel, Constant.MaxLevel);
        if (clamped != stored)
        {
            World.Log.Warning($"stored {Constant.currentMaxLevel} {stored} is outside {Constant.FirstMaxLevel} to {Constant.MaxLevel}; using {clamped}");
        }

        return clamped;
    }

    private int ReadSwitch(string key)
    {
        var stored = World.Preferences.GetInt(key, 1);
        if (stored is 0 or 1)
        {
            return stored;
        }

        World.Log.Warning($"stored {key} {stored} is neither 0 nor 1; using 1");
        return 1;
    }

    private static TipData? Find(TipDataGrounp? group, int level)
    {
        foreach (var data in group?.tipDatas ?? [])
        {
            if (data.Level == level)
            {
                return data;
            }
        }

        return null;
    }

    private static bool ContainId(int[] idGrounp, int id1, int id2)
    {
        for (var i = 0; i < idGrounp.Length; i++)
        {
            if (idGrounp[i] != id1)
            {
                continue;
            }

            if ((i == 0 && idGrounp.Length > 1 && idGrounp[1] == id2) || (i == 1 && idGrounp[0] == id2))
            {
                return true;
            }
        }

        return false;
    }
}

/*
 * Pins how PoseVocabulary.PictureFor turns an object name into a picture name of the form
 * figure/pose, or into null when it finds no figure. Called with the name alone it gives the plain
 * pose. Called with a test for which pictures exist, it can give a held variant such as
 * "xiaofen/holdup-115". The rows are the contract, so a change to the word matching shows up as
 * the rows it breaks.
 */
using Quendral.Art.Figures;
using Quendral.Art.Kit;
using Quendral.Art.Tests.Kit;

namespace Quendral.Art.Tests.Figures;

public sealed class PoseVocabularyTests
{
    /// <summary>
    /// Many rows guard words that contain one another: "Di" means fallen but "Dian" startled,
    /// "Zhua" grab but "Zhua2Jiao" startled, and "Zhan" stand but "ZhanNoBack" back. A trailing
    /// digit changes nothing in "XiaoZi2", and an unknown ending, as in "XiaoZiSomethingNew", falls
    /// back to stand.
    /// </summary>
    [Theory]
    [InlineData("XiaoZi", "xiaozi/stand")]
    [InlineData("XiaoZi2", "xiaozi/stand")]
    [InlineData("XiaoZiDuo", "xiaozi/hide")]
    [InlineData("XiaoZiDuo2", "xiaozi/hide")]
    [InlineData("XiaoZiBack", "xiaozi/back")]
    [InlineData("XiaoFenDown", "xiaofen/fallen")]
    [InlineData("XiaoFenDI", "xiaofen/fallen")]
    [InlineData("XiaoFenDi", "xiaofen/fallen")]
    [InlineData("XiaoFenDian", "xiaofen/startled")]
    [InlineData("XiaoFenTakeDao", "xiaofen/reach")]
    [InlineData("XiaoFenDao", "xiaofen/fallen")]
    [InlineData("XiaoFenZhanNoGanGa2", "xiaofen/embarrassed")]
    [InlineData("XiaoFenZhanNoBack", "xiaofen/back")]
    [InlineData("XiaoFenZhan", "xiaofen/stand")]
    [InlineData("XiaoFenBeiDown", "xiaofen/fallen")]
    [InlineData("XiaoFenZhua2Jiao", "xiaofen/startled")]
    [InlineData("XiaoFenShuZhi", "xiaofen/holdup")]
    [InlineData("LiuMangAngry", "liumang/angry")]
    [InlineData("LiuMangDangQuan", "liumang/hide")]
    [InlineData("LiuMangHeiEnd", "liumang/run")]
    [InlineData("XiaoZongWalkEnd", "xiaozong/run")]
    [InlineData("XiaoZonSmile", "xiaozong/smile")]
    [InlineData("LaoTouXiao", "laotou/smile")]
    [InlineData("LaoTouHuiJian", "laotou/holdup")]
    [InlineData("NanErTou", "naner/throw")]
    [InlineData("NanErAndXIaoZong", "naner/stand")]
    [InlineData("LNpc", "npc/stand")]
    [InlineData("RNpc", "npc/stand")]
    [InlineData("NpcCry", "npc/crying")]
    [InlineData("XiaoHai", "xiaohai/stand")]
    [InlineData("HeBoFire", "hebo/throw")]
    [InlineData("DoorGod", "doorgod/stand")]
    [InlineData("XiaoZiBao", "xiaozi/hug")]
    [InlineData("XiaoZiFu", "xiaozi/kneel")]
    [InlineData("XiaoFenZhua", "xiaofen/grab")]
    [InlineData("XiaoFenReng", "xiaofen/throw")]
    [InlineData("XiaoFenShen2", "xiaofen/reach")]
    [InlineData("XiaoHuangTurn", "xiaohuang/back")]
    [InlineData("TeacherRun", "teacher/run")]
    [InlineData("XiaoEr", "waiter/stand")]
    [InlineData("XiaoZiSomethingNew", "xiaozi/stand")]
    public void A_character_object_name_picks_its_figure_and_pose(string objectName, string picture) =>
        Assert.Equal(picture, PoseVocabulary.PictureFor(objectName));

    /// <summary>
    /// "Xiao" begins the names of several figures and must not be enough to pick one; an empty name
    /// gives null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("Stone")]
    [InlineData("")]
    [InlineData("Xiao")]
    public void A_name_of_no_character_has_no_picture(string objectName) =>
        Assert.Null(PoseVocabulary.PictureFor(objectName));

    /// <summary>
    /// The number depends on the figure as well as the thing: "Jian" gives 116 for xiaofen but 112
    /// for xiaozi. Longer words must win over the "Ju" inside them, so "YinJu" gives 131 and
    /// "JinJu" 132, not 130. The thing also combines with other poses, as in "throw-140", and a
    /// name without one keeps its plain pose.
    /// </summary>
    [Theory]
    [InlineData("XiaoFenShuZhi", "xiaofen/holdup-115")]
    [InlineData("XiaoFenJian", "xiaofen/holdup-116")]
    [InlineData("XiaoZiTakeJian", "xiaozi/holdup-112")]
    [InlineData("XiaoZiJuJian", "xiaozi/holdup-112")]
    [InlineData("LaoTouHuiJian", "laotou/holdup-112")]
    [InlineData("XiaoFenJu", "xiaofen/holdup-130")]
    [InlineData("XiaoFenYinJu", "xiaofen/holdup-131")]
    [InlineData("XiaoFenJinJu", "xiaofen/holdup-132")]
    [InlineData("XiaoZongJu", "xiaozong/holdup-113")]
    [InlineData("XiaoFenBang2", "xiaofen/holdup-140")]
    [InlineData("XiaoZongBang", "xiaozong/holdup-140")]
    [InlineData("XiaoFenTakePhone", "xiaofen/holdup-113")]
    [InlineData("XiaoZongPhone", "xiaozong/holdup-113")]
    [InlineData("XiaoFenTakeXiangJi", "xiaofen/holdup-111")]
    [InlineData("XiaoErJiTUi", "waiter/holdup-143")]
    [InlineData("LiuMangJu", "liumang/holdup-130")]
    [InlineData("XiaoZiPhone", "xiaozi/holdup")]
    [InlineData("XiaoZongBangHui", "xiaozong/throw-140")]
    [InlineData("XiaoFenGanGa", "xiaofen/embarrassed")]
    public void A_name_that_names_a_thing_in_the_hand_picks_the_held_variant_the_catalogue_has(string objectName, string picture)
    {
        // The catalogue is read from the picture folder, so a row can fail because a picture is
        // gone as well as because the vocabulary changed.
        var catalog = PictureCatalog.LoadFolder(PictureFolder.Path, _ => { });

        Assert.Equal(picture, PoseVocabulary.PictureFor(objectName, name => catalog.TryGet(name, out _)));
    }

    [Fact]
    public void A_held_name_falls_back_to_the_plain_pose_and_an_unknown_figure_to_null()
    {
        // The predicate refuses every name, yet the plain pose comes back: only the "-115" variant
        // depends on the picture being there.
        Assert.Equal("xiaofen/holdup", PoseVocabulary.PictureFor("XiaoFenShuZhi", _ => false));
        // Accepting every picture does not help a name in which no figure is recognised.
        Assert.Null(PoseVocabulary.PictureFor("Stone", _ => true));
    }
}

using Dornavel.Game.Production;

namespace Dornavel.Scenes.Production;

/// <summary>The panels of the workshops and the field.</summary>
internal static class ProductionScene
{
    private static readonly Dictionary<string, Phrase> Titles = new()
    {
        ["zaminzera"] = new("زمین زراعت", "Crop Field", "الحقل"),
        ["choobbori"] = new("کارگاه چوب", "Wood Cutter", "ورشة الخشب"),
        ["sangbori"] = new("کارگاه سنگ", "Stone Cutter", "ورشة الحجر"),
        ["asiabbadi"] = new("آسیاب بادی", "Windmill", "طاحونة الهواء"),
        ["baredari"] = new("آغل گوسفند", "Sheep Fold", "حظيرة الأغنام"),
        ["nanva"] = new("نانوایی", "Bakery", "المخبز"),
        ["labaniatsaz"] = new("سازنده لبنیات", "Dairy", "معمل الألبان"),
        ["booghalamoondari"] = new("پرورش بوقلمون", "Turkey Farm", "مزرعة الديك الرومي"),
        ["matbakh"] = new("مطبخ", "Kitchen", "المطبخ"),
        ["khayati"] = new("خیاطی", "Tailor", "مشغل الخياطة"),
        ["bozdari"] = new("بزداری", "Goat Farm", "مزرعة الماعز"),
        ["bafandegi"] = new("دستگاه بافندگی", "Weaver", "مشغل النسيج"),
        ["gavdari"] = new("گاوداری", "Cattle Shed", "حظيرة الأبقار"),
        ["ahangari"] = new("آهنگری", "Blacksmith", "ورشة الحدادة"),
        ["shotormorghdari"] = new("پرورش شترمرغ", "Ostrich Farm", "مزرعة النعام"),
    };

    /// <summary>Adds to the map's templates what makes them produce.</summary>
    public static void Register(Templates templates)
    {
        foreach (Workshop workshop in Workshops.All)
            templates.Equip(workshop.Kind, building => BuildingFittings.Fit(building, workshop));
    }

    public static void Build(Scene scene) =>
        scene.Canvas.Holding(Workshops.All.Select(workshop => ProductionWindow.Build(workshop, Titles[workshop.Kind])));
}

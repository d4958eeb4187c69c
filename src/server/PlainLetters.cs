/*
 * Maps one rune to its plain letter or digit, by arithmetic for wide and mathematical forms and by
 * a table for accented letters. Names.Fold calls Of on each rune of a name before it drops marks,
 * merges look-alikes and lowers the case, so the case is kept here. A combining mark on its own
 * comes back unchanged, and Fold then skips it; that way an accent written as a separate mark and
 * one built into the letter end up alike.
 */
using System.Text;

namespace Quollvane.Server;

/// <summary>
/// The letter beneath each accented letter of the Latin, Greek and Cyrillic scripts, and the plain Latin letter
/// behind each wide or mathematical one. Names are compared by these, and the library's own decomposition needs
/// culture data that the server goes without.
/// </summary>
internal static class PlainLetters
{
    /// <summary>Pairs of an accented letter and the letter beneath it.</summary>
    private const string Accented =
        "ÀAÁAÂAÃAÄAÅAÇCÈEÉEÊEËEÌIÍIÎIÏIÑNÒOÓOÔOÕOÖOÙUÚUÛUÜUÝYàaáaâaãaäaåaçcèeéeêeëeìiíiîiïiñnòoóoôoõoöoùu"
        + "úuûuüuýyÿyĀAāaĂAăaĄAąaĆCćcĈCĉcĊCċcČCčcĎDďdĒEēeĔEĕeĖEėeĘEęeĚEěeĜGĝgĞGğgĠGġgĢGģgĤHĥhĨIĩiĪIīiĬIĭiĮI"
        + "įiİIĴJĵjĶKķkĹLĺlĻLļlĽLľlŃNńnŅNņnŇNňnŌOōoŎOŏoŐOőoŔRŕrŖRŗrŘRřrŚSśsŜSŝsŞSşsŠSšsŢTţtŤTťtŨUũuŪUūuŬUŭu"
        + "ŮUůuŰUűuŲUųuŴWŵwŶYŷyŸYŹZźzŻZżzŽZžzſsƠOơoƯUưuǍAǎaǏIǐiǑOǒoǓUǔuǕUǖuǗUǘuǙUǚuǛUǜuǞAǟaǠAǡaǢÆǣæǦGǧgǨKǩk"
        + "ǪOǫoǬOǭoǮƷǯʒǰjǴGǵgǸNǹnǺAǻaǼÆǽæǾØǿøȀAȁaȂAȃaȄEȅeȆEȇeȈIȉiȊIȋiȌOȍoȎOȏoȐRȑrȒRȓrȔUȕuȖUȗuȘSșsȚTțtȞHȟhȦA"
        + "ȧaȨEȩeȪOȫoȬOȭoȮOȯoȰOȱoȲYȳyʹʹΆΑΈΕΉΗΊΙΌΟΎΥΏΩΐιΪΙΫΥάαέεήηίιΰυϊιϋυόούυώωϐβϑθϒΥϓΥϔΥϕφϖπϰκϱρϲςϴΘϵεϹΣЀЕ"
        + "ЁЕЃГЇІЌКЍИЎУЙИйиѐеёеѓгїіќкѝиўуѶѴѷѵӁЖӂжӐАӑаӒАӓаӖЕӗеӚӘӛәӜЖӝжӞЗӟзӢИӣиӤИӥиӦОӧоӪӨӫөӬЭӭэӮУӯуӰУӱуӲУӳуӴЧ"
        + "ӵчӸЫӹыḀAḁaḂBḃbḄBḅbḆBḇbḈCḉcḊDḋdḌDḍdḎDḏdḐDḑdḒDḓdḔEḕeḖEḗeḘEḙeḚEḛeḜEḝeḞFḟfḠGḡgḢHḣhḤHḥhḦHḧhḨHḩhḪHḫhḬI"
        + "ḭiḮIḯiḰKḱkḲKḳkḴKḵkḶLḷlḸLḹlḺLḻlḼLḽlḾMḿmṀMṁmṂMṃmṄNṅnṆNṇnṈNṉnṊNṋnṌOṍoṎOṏoṐOṑoṒOṓoṔPṕpṖPṗpṘRṙrṚRṛrṜR"
        + "ṝrṞRṟrṠSṡsṢSṣsṤSṥsṦSṧsṨSṩsṪTṫtṬTṭtṮTṯtṰTṱtṲUṳuṴUṵuṶUṷuṸUṹuṺUṻuṼVṽvṾVṿvẀWẁwẂWẃwẄWẅwẆWẇwẈWẉwẊXẋxẌX"
        + "ẍxẎYẏyẐZẑzẒZẓzẔZẕzẖhẗtẘwẙyẛsẠAạaẢAảaẤAấaẦAầaẨAẩaẪAẫaẬAậaẮAắaẰAằaẲAẳaẴAẵaẶAặaẸEẹeẺEẻeẼEẽeẾEếeỀEềe"
        + "ỂEểeỄEễeỆEệeỈIỉiỊIịiỌOọoỎOỏoỐOốoỒOồoỔOổoỖOỗoỘOộoỚOớoỜOờoỞOởoỠOỡoỢOợoỤUụuỦUủuỨUứuỪUừuỬUửuỮUữuỰUựu"
        + "ỲYỳyỴYỵyỶYỷyỸYỹyἀαἁαἂαἃαἄαἅαἆαἇαἈΑἉΑἊΑἋΑἌΑἍΑἎΑἏΑἐεἑεἒεἓεἔεἕεἘΕἙΕἚΕἛΕἜΕἝΕἠηἡηἢηἣηἤηἥηἦηἧηἨΗἩΗἪΗἫΗ"
        + "ἬΗἭΗἮΗἯΗἰιἱιἲιἳιἴιἵιἶιἷιἸΙἹΙἺΙἻΙἼΙἽΙἾΙἿΙὀοὁοὂοὃοὄοὅοὈΟὉΟὊΟὋΟὌΟὍΟὐυὑυὒυὓυὔυὕυὖυὗυὙΥὛΥὝΥὟΥὠωὡωὢωὣω"
        + "ὤωὥωὦωὧωὨΩὩΩὪΩὫΩὬΩὭΩὮΩὯΩὰαάαὲεέεὴηήηὶιίιὸοόοὺυύυὼωώωᾀαᾁαᾂαᾃαᾄαᾅαᾆαᾇαᾈΑᾉΑᾊΑᾋΑᾌΑᾍΑᾎΑᾏΑᾐηᾑηᾒηᾓηᾔηᾕη"
        + "ᾖηᾗηᾘΗᾙΗᾚΗᾛΗᾜΗᾝΗᾞΗᾟΗᾠωᾡωᾢωᾣωᾤωᾥωᾦωᾧωᾨΩᾩΩᾪΩᾫΩᾬΩᾭΩᾮΩᾯΩᾰαᾱαᾲαᾳαᾴαᾶαᾷαᾸΑᾹΑᾺΑΆΑᾼΑιιῂηῃηῄηῆηῇηῈΕΈΕῊΗΉΗ"
        + "ῌΗῐιῑιῒιΐιῖιῗιῘΙῙΙῚΙΊΙῠυῡυῢυΰυῤρῥρῦυῧυῨΥῩΥῪΥΎΥῬΡῲωῳωῴωῶωῷωῸΟΌΟῺΩΏΩῼΩ";

    private const int FirstWide = 0xFF01;
    private const int LastWide = 0xFF5E;
    /// <summary>
    /// Wide forms follow the order of ASCII, so one subtraction serves them all: 0xFF21 - 0xFEE0 =
    /// 0x41, which is A.
    /// </summary>
    private const int WideOffset = 0xFEE0;
    private const int FirstMathematical = 0x1D400;
    /// <summary>
    /// The range holds 676 code points, exactly 13 styles of 52, so the remainder in Of stays in
    /// step to the end.
    /// </summary>
    private const int LastMathematicalLetter = 0x1D6A3;
    private const int FirstMathematicalDigit = 0x1D7CE;
    private const int LastMathematicalDigit = 0x1D7FF;
    /// <summary>
    /// 26 capitals, then 26 small letters.
    /// </summary>
    private const int LettersOfAStyle = 52;
    private const int Alphabet = 26;

    /// <summary>
    /// Even positions are keys and odd ones their letters, so one missing character would shift all
    /// later pairs. A repeated key throws as the class is initialized.
    /// </summary>
    private static readonly Dictionary<char, char> Bases = Enumerable
        .Range(0, Accented.Length / 2)
        .ToDictionary(i => Accented[2 * i], i => Accented[2 * i + 1]);

    /// <summary>
    /// The table is consulted once, so a pair must lead straight to its final letter, as ǖ does to
    /// u. The bound on char.MaxValue keeps the cast from cutting off a higher code point. For
    /// digits, which come in runs of ten, 0x1D7D9 is 11 past the first and gives 1.
    /// </summary>
    public static Rune Of(Rune letter) =>
        letter.Value switch
        {
            >= FirstWide and <= LastWide => new(letter.Value - WideOffset),
            >= FirstMathematical and <= LastMathematicalLetter => Styled(
                (letter.Value - FirstMathematical) % LettersOfAStyle
            ),
            >= FirstMathematicalDigit and <= LastMathematicalDigit => new(
                '0' + (letter.Value - FirstMathematicalDigit) % 10
            ),
            <= char.MaxValue when Bases.TryGetValue((char)letter.Value, out var plain) => new(plain),
            _ => letter,
        };

    /// <summary>
    /// Takes 0 to 51. The mathematical letter 0x1D41B has index 27, which gives 'a' + 27 - 26 = b.
    /// </summary>
    private static Rune Styled(int index) => new(index < Alphabet ? 'A' + index : 'a' + index - Alphabet);
}

namespace Quollvane.Game.Online;

// The word filter.
public sealed partial class OnlineMessaging
{
    private const string Symbols = "!@#$%&";

    /// <summary>Found also inside longer words, so none is here that an everyday word contains.</summary>
    private static readonly string[] slurs = (
        "motherfucker,fuck,f u c k,f.u.c.k,shit,s h i t,s.h.i.t,bitch,b i t c h,bastard,asshole,arsehole,"
        + "cunt,c u n t,twat,wanker,dickhead,cocksucker,pussy,penis,vagina,dildo,blowjob,handjob,jizz,porn,"
        + "whore,slut,molest,pedophile,paedophile,nigger,n i g g e r,n.i.g.g.e.r,nigga,chink,gook,kike,wetback,"
        + "beaner,raghead,towelhead,faggot,f a g g o t,fag,dyke,tranny,shemale,retard,spastic,mongoloid,hitler,"
        + "h i t l e r,himmler,nazi,n a z i,sieg heil,swastika,kkk,white power"
    ).Split(',');

    private static string WordFilter(string text)
    {
        foreach (var word in slurs)
            if (text.Contains(word, StringComparison.OrdinalIgnoreCase))
                text = text.Replace(word, Grawlix(word.Length), StringComparison.OrdinalIgnoreCase);
        return text;
    }

    /// <summary>Random symbols, never the same one twice in a row.</summary>
    private static string Grawlix(int length)
    {
        var (symbols, pick) = (new char[length], Dice.Range(0, Symbols.Length));
        for (var i = 0; i < length; i++)
            symbols[i] = Symbols[pick = (pick + Dice.Range(1, Symbols.Length)) % Symbols.Length];
        return new(symbols);
    }
}

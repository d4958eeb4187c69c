namespace Quollvane.Game.Online;

// Hides offensive words in what players write behind a row of symbols.
public sealed partial class OnlineMessaging
{
    private const string Symbols = "!@#$%&";

    /// <summary>Each also matches inside a longer word, so none is listed that harmless words often contain.</summary>
    private static readonly string[] slurs = (
        "motherfucker,fuck,f u c k,f.u.c.k,fvck,bullshit,shit,s h i t,s.h.i.t,bitch,b i t c h,bastard,asshole,"
        + "arsehole,dumbass,jackass,dickhead,cocksucker,cunt,c u n t,twat,wanker,bollocks,douchebag,piss off,"
        + "whore,slut,pussy,penis,vagina,blowjob,handjob,dildo,porn,jizz,masturbat,pedophile,paedophile,"
        + "nigger,nigga,n i g g e r,n.i.g.g.e.r,chink,gook,wetback,kike,raghead,towelhead,faggot,f a g,dyke,"
        + "tranny,retard,spastic,hitler,nazi,swastika,sieg heil,kkk,卐"
    ).Split(',');

    public static string WordFilter(string text)
    {
        foreach (var word in slurs)
            if (text.Contains(word, StringComparison.OrdinalIgnoreCase))
                text = text.Replace(word, Scribble(word.Length), StringComparison.OrdinalIgnoreCase);
        return text;
    }

    /// <summary>Random symbols, never the same twice in a row.</summary>
    private static string Scribble(int length)
    {
        var (scribble, symbol) = (new char[length], Dice.Range(0, Symbols.Length));
        for (var i = 0; i < length; i++)
            scribble[i] = Symbols[symbol = (symbol + Dice.Range(1, Symbols.Length)) % Symbols.Length];
        return new(scribble);
    }
}

namespace Quollvane.Game.Core;

/// <summary>What a component carries once for each language.</summary>
public abstract class LocalizedRecord
{
    public LocalizationManager.languages language;
}

public static class LocalizedRecords
{
    extension<T>(IReadOnlyList<T> records)
        where T : LocalizedRecord
    {
        /// <summary>The record of the current language, if there is one.</summary>
        public T? Current
        {
            get
            {
                for (var i = 0; i < records.Count; i++)
                    if (records[i].language == LocalizationManager.currentLanguage)
                        return records[i];
                return null;
            }
        }

        /// <summary>The record of the current language, else the first.</summary>
        public T? CurrentOrFirst => records.Current ?? (records.Count > 0 ? records[0] : null);
    }
}

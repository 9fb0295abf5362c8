namespace Bellhop.Publisher;

/// <summary>The languages that the SDK serves texts in.</summary>
public enum CorvaneLanguage
{
    English = 10,
    Russian,
    German,
    French,
    Spanish,
    Italian,
    Portuguese,
    Japanese,
    ChineseSimplified,
    Korean,
}

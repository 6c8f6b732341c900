namespace Quendral.Art.Figures;

/// <summary>A face, and the marks around the head that go with it (sweat, steam, tears, "!" ...).</summary>
internal enum Expression { Neutral, Smile, Embarrassed, Startled, Angry, Crying, Dizzy, Determined, Scared }

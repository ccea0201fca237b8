namespace Stumpfire.Rules.Model;

/// <summary>A supporter, made up for a news item or a post.</summary>
public class Fan : Person
{
    public void Setup(string inFirstName, string inLastName, int inAge, Nationality.Country inNationality)
    {
        SetName(inFirstName, inLastName);
        age = inAge;
        country = inNationality;
        SetDateOfBirth(GetRandomDateOfBirth(inAge));
    }
}

/*
 * Turns a login or link request into a provider and a hashed subject, and looks that pair up per
 * title in the identities table. Login returns the account found or creates one, while Link points
 * a further identity at an existing account. Several identities can therefore lead to one account,
 * but each identity leads to only one. Refusals are thrown as BackendRefusal.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvane.Online.Backend.Local;

/// <summary>The local backend's accounts and the device and platform identities that lead to them.</summary>
/// <remarks>A platform credential reads "subject" or "subject:nonce". Only a hash of the subject is stored.</remarks>
internal sealed class Accounts(Database database)
{
    /// <summary>
    /// Counted in hex digits, so an id holds the first 8 bytes of the hash. Another length would
    /// give a returning player a different id once the store is lost.
    /// </summary>
    private const int IdLength = 16;

    public (string Id, bool Created) Login(LoginRequest request)
    {
        if (string.IsNullOrEmpty(request.TitleId))
            throw new BackendRefusal(BackendErrorCode.InvalidParams, "The title id is missing.");
        var (provider, subject) = IdentityOf(request);
        // The stored row comes before the derived id: an identity linked to another account must
        // log in to that one.
        if (Find(request.TitleId, provider, subject) is { } known)
            return (known, false);
        if (!request.CreateAccount)
            throw new BackendRefusal(BackendErrorCode.AccountNotFound, "User not found");

        // The id names the player's save folder. Deriving it from the identity keeps those saves theirs even if
        // this store is lost.
        var id = Hash($"{request.TitleId}/{provider}/{subject}")[..IdLength];
        // The row must exist for later steps: SetDisplayName only updates, and the leaderboards
        // join on it. If the id is already there, IGNORE keeps its display name.
        database.Execute("INSERT OR IGNORE INTO accounts (id) VALUES (?1)", id);
        Attach(request.TitleId, provider, subject, id);
        return (id, true);
    }

    public void Link(string title, string account, LinkRequest request)
    {
        var (provider, subject) = IdentityOf(request);
        // Linking an identity again to its own account passes and rewrites the same row. With
        // ForceLink the identity moves to this account, and the former owner's account row stays.
        if (!request.ForceLink && Find(title, provider, subject) is { } owner && owner != account)
            throw new BackendRefusal(
                BackendErrorCode.LinkedAccountAlreadyClaimed,
                "Already linked to another account."
            );
        Attach(title, provider, subject, account);
    }

    /// <summary>
    /// Null both for an unknown account and for one that has no name yet.
    /// </summary>
    public string? DisplayNameOf(string account) =>
        database.Text("SELECT display_name FROM accounts WHERE id = ?1", account);

    public void SetDisplayName(string account, string name)
    {
        // "AnnaUSA" passes, as four characters remain before the country; "AnnUSA" leaves three
        // and is refused.
        if (!DisplayNames.IsWellFormed(name))
            throw new BackendRefusal(
                BackendErrorCode.InvalidParams,
                $"A display name is a name of {DisplayNames.MinNameLength} to {DisplayNames.MaxNameLength} characters "
                    + $"followed by the {DisplayNames.CountryCodeLength} letters of a country."
            );
        database.Execute("UPDATE accounts SET display_name = ?2 WHERE id = ?1", account, name);
    }

    private string? Find(string title, string provider, string subject) =>
        database.Text(
            "SELECT account FROM identities WHERE title = ?1 AND provider = ?2 AND subject = ?3",
            title,
            provider,
            subject
        );

    /// <summary>
    /// Title, provider and subject form the table's primary key, so REPLACE overwrites the
    /// identity's former account instead of adding a second row.
    /// </summary>
    private void Attach(string title, string provider, string subject, string account) =>
        database.Execute(
            "INSERT OR REPLACE INTO identities VALUES (?1, ?2, ?3, ?4)",
            title,
            provider,
            subject,
            account
        );

    /// <summary>
    /// A login and a link of the same platform must give the same provider text, or a linked
    /// credential would not be found at login. A request type not listed here gets an empty subject
    /// and is refused as a missing credential.
    /// </summary>
    private static (string Provider, string Subject) IdentityOf(object request)
    {
        var (provider, subject) = request switch
        {
            LoginWithAndroidDeviceIDRequest login => ("android", login.AndroidDeviceId),
            LoginWithIOSDeviceIDRequest login => ("ios", login.DeviceId),
            LoginWithCustomIDRequest login => ("custom", login.CustomId),
            LoginWithGooglePlayGamesServicesRequest login => ("play-games", SubjectOf(login.ServerAuthCode)),
            LinkGooglePlayGamesServicesAccountRequest link => ("play-games", SubjectOf(link.ServerAuthCode)),
            LoginWithGoogleAccountRequest login => ("google", SubjectOf(login.AccessToken)),
            LinkGoogleAccountRequest link => ("google", SubjectOf(link.AccessToken)),
            LoginWithAppleRequest login => ("apple", SubjectOf(login.IdentityToken)),
            LinkAppleRequest link => ("apple", SubjectOf(link.IdentityToken)),
            _ => ("", ""),
        };
        return string.IsNullOrEmpty(subject)
            ? throw new BackendRefusal(BackendErrorCode.InvalidParams, "The credential is missing.")
            : (provider, Hash(subject));
    }

    /// <summary>
    /// Drops the nonce, so "anna:1" and "anna:2" both give "anna" and reach the same account; ":1"
    /// gives an empty subject, which IdentityOf refuses.
    /// </summary>
    private static string SubjectOf(string credential) => credential.Split(':')[0];

    /// <summary>
    /// Gives 64 upper-case hex digits. Stored subjects and derived ids both depend on this exact
    /// form, so a change would orphan the known identities.
    /// </summary>
    private static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}

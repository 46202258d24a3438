namespace Vantorra.Client.Loot;

// Naming: what a login names is judged against what the account's logins before named, and against the boxes that
// the wheel promised the account, so that each box is given once.
sealed partial class LootDebts
{
    /// <summary>
    /// The accounts whose logins began while the file could not be read, in their order, and the boxes that those
    /// logins' names gave as new: once the file reads, what it held of those accounts judges them again.
    /// </summary>
    readonly List<long> loginsUnread = [];
    readonly List<(long Offer, Grant Grant)> givenUnread = [];

    /// <summary>
    /// The server has heard the answers that told this run of the account's wheel boxes, as far as they were handed
    /// over since its login: those boxes, paid or still waiting for a place, no longer stand for a name of its next
    /// login.
    /// </summary>
    public void HeardSinceLogin(long user, Func<Grant, bool> isHeard)
    {
        List<Grant> heard =
            [.. grants.Concat(paidPromises).Where(given => IsGivenSinceLogin(given, user) && isHeard(given))];
        if (heard.Count > 0)
        {
            Change(() => heard.ForEach(Answered));
        }
    }

    static bool IsGivenSinceLogin(Grant given, long user) =>
        given is { IsWheelPrize: true, IsHandedOver: true, wasPromised: true, isPromiseNamed: false }
        && given.user == user;

    /// <summary>
    /// The promised box of that account that the box a login names may stand for: one that a popup shows now, or one
    /// kept or paid since an earlier popup. Each answers one name alone (<see cref="Answered"/>).
    /// </summary>
    public Grant? PromiseNamed(long user, Func<LootBoxIdentity, bool> isNamed) =>
        PromisesOf(user).FirstOrDefault(kept => kept.tag.Length == 0 && isNamed(kept.box));

    /// <summary>The boxes, kept or paid, that the wheel promised to that account and that may answer a name.</summary>
    IEnumerable<Grant> PromisesOf(long user) =>
        grants.Concat(paidPromises).Where(grant => grant.wasPromised && grant.IsOf(user));

    /// <summary>Within a change: the promised box stands for a name now, and for no other.</summary>
    public void Answered(Grant promised)
    {
        promised.wasPromised = false;
        paidPromises.Remove(promised);
    }

    /// <summary>
    /// A login of that account begins: what its last login named is only what this one may name again.
    /// A box that a screen promised stands for a name of the account's next login alone, as the login after has no
    /// answer left to repeat; so one that waits longer for its place does not take the name of a box won since.
    /// </summary>
    public void BeginNaming(long user)
    {
        if (IsLeftAlone)
        {
            loginsUnread.Add(user);
        }

        bool isOtherAccount = namingUser != 0 && namingUser != user;
        if (namingUser != user || namedAtLogin.Count + namedBefore.Count > 0 || PromisesOf(user).Any())
        {
            Change(() =>
            {
                if (isOtherAccount)
                {
                    namedElsewhere.Remove(namingUser);
                    if (namedAtLogin.Count > 0)
                    {
                        namedElsewhere[namingUser] = namedAtLogin;
                    }

                    namedAtLogin = namedElsewhere.Remove(user, out List<long>? kept) ? kept : [];
                }

                (namedBefore, namedAtLogin, namingUser) = (namedAtLogin, [], user);
                foreach (Grant grant in PromisesOf(user))
                {
                    (grant.wasPromised, grant.isPromiseNamed) = (!grant.isPromiseNamed, true);
                }

                paidPromises.RemoveAll(paid => !paid.wasPromised);
            });
        }
    }

    /// <summary>
    /// In one write: the offers that the account's login names, and those among them that it does not repeat.
    /// </summary>
    public void Name(long user, IEnumerable<long> offers) => Change(() =>
    {
        foreach (long offer in offers)
        {
            namedAtLogin.Add(offer);
            if (!namedBefore.Remove(offer))
            {
                waiting.Add(new Named
                {
                    offer = offer,
                    user = user,
                    IsFirstUnread = IsLeftAlone && loginsUnread.Count(login => login == user) == 1,
                });
            }
        }
    });

    /// <summary>In one write: each named offer becomes the grant that it answers, or nothing.</summary>
    public void GrantNamed(Func<Named, Grant?> grantOf) => Change(() =>
    {
        foreach (Named name in waiting)
        {
            if (grantOf(name) is { } grant)
            {
                grants.Add(grant);
                if (IsLeftAlone && name.IsFirstUnread)
                {
                    givenUnread.Add((name.offer, grant));
                }
            }
        }

        waiting.Clear();
    });

    /// <summary>
    /// Takes in what the file tells of earlier logins. Before a login of this run, the file's marks are the latest.
    /// After one, that account's marks and paid promises from the file have had their login, which judged its names
    /// without them; every other account's wait for its own.
    /// </summary>
    void JoinNaming(LootDebts stored)
    {
        long loggedIn = namingUser;
        if (loggedIn == 0)
        {
            (namingUser, namedAtLogin, namedBefore) = (stored.namingUser, stored.namedAtLogin, stored.namedBefore);
        }
        else if (stored.namingUser != 0 && !loginsUnread.Contains(stored.namingUser) && stored.namedAtLogin.Count > 0)
        {
            namedElsewhere.TryAdd(stored.namingUser, stored.namedAtLogin);
        }

        foreach ((long user, List<long> marks) in stored.namedElsewhere.Where(kept => !loginsUnread.Contains(kept.Key)))
        {
            namedElsewhere.TryAdd(user, marks);
        }

        List<Grant> storedPaid =
            stored.paidPromises.FindAll(paid => !paidPromises.Exists(mine => mine.uid == paid.uid));
        paidPromises = [.. storedPaid, .. paidPromises];
        foreach (long user in loginsUnread.Distinct())
        {
            JudgeAgain(stored, user, storedPaid);
        }

        loginsUnread.Clear();
        givenUnread.Clear();
    }

    /// <summary>
    /// The first login of that account in this run was judged without the file. Each name that it gave as new and
    /// that a promise of the file answers is the promised box: one kept unpaid is then not paid, as the name gave it;
    /// for one paid already, the name's grant is dropped while it is not paid yet. So is the grant of a name that
    /// repeats what the file's last login of the account named, or the name itself while it waits for the catalogue.
    /// The account's promises from the file then stand for what its logins since have left.
    /// </summary>
    void JudgeAgain(LootDebts stored, long user, List<Grant> storedPaid)
    {
        long first = stored.namingUser == 0 ? loginsUnread[0] : stored.namingUser;
        List<long> repeats =
            [.. first == user ? stored.namedAtLogin : stored.namedElsewhere.GetValueOrDefault(user, [])];
        List<Grant> promised =
        [
            .. stored.grants.Where(grant => grant.wasPromised && grant.IsOf(user) && grants.Contains(grant)),
            .. storedPaid.Where(paid => paid.IsOf(user)),
        ];
        List<Grant> standing = promised.FindAll(grant => !grant.isPromiseNamed);
        foreach ((long offer, Grant given) in givenUnread.Where(taken => taken.Grant.IsOf(user)))
        {
            if (standing.Find(kept => kept.box.IsMatched(given.box)) is { } answered)
            {
                standing.Remove(answered);
                promised.Remove(answered);
                paidPromises.Remove(answered);
                if (!grants.Remove(answered))
                {
                    TakeBack(given);
                }
            }
            else if (repeats.Remove(offer))
            {
                TakeBack(given);
            }
        }

        // Names that still wait for the catalogue are judged against the account's promises when it comes.
        waiting.RemoveAll(name => name.IsFirstUnread && name.IsOf(user) && repeats.Remove(name.offer));

        int logins = loginsUnread.Count(login => login == user);
        foreach (Grant grant in promised)
        {
            (grant.wasPromised, grant.isPromiseNamed) = logins > 1 ? (false, true) : (!grant.isPromiseNamed, true);
        }

        paidPromises.RemoveAll(paid => !paid.wasPromised);
    }

    /// <summary>
    /// A name's box is one given already. Paid while the file could not be read, it is still held, as no box is opened
    /// while its report cannot be kept: it leaves the loot file as a box that the server paid does.
    /// </summary>
    void TakeBack(Grant given)
    {
        if (!grants.Remove(given))
        {
            opened.Add(given.uid);
        }
    }

    public sealed class Named
    {
        public long offer;

        /// <summary>The account that the offer was named to; 0 in a file of an earlier version.</summary>
        public long user;

        /// <summary>
        /// Named by the first login of its account in a run whose debts file could not be read yet. Not saved.
        /// </summary>
        public bool IsFirstUnread { get; set; }

        public bool IsOf(long account) => LootManager.IsOf(user, account);
    }
}

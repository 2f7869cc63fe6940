# The Crab Who Went Sideways

@stage theater_seaside
@music DollBG
> The Tumblehill Puppet Theatre presents: a tale of the seaside.
    데굴언덕 인형 극장, 바닷가 이야기.
    ころころ丘人形劇場、海辺のお話。
    El Teatro de Títeres presenta: un cuento de la costa.
puppet-hi sad: I am the Crab. I can see the sea, but I can't get to it!
    나는 게. 바다가 보이는데 갈 수가 없어요!
    わたしはカニ。海は見えるのに、たどり着けない！
    Soy el Cangrejo. ¡Veo el mar, pero no consigo llegar!
puppet-leo: I am the Seal. Just head straight for it.
    나는 물범. 그냥 똑바로 가면 돼.
    おれはアザラシ。まっすぐ進めばいい。
    Soy la Foca. Ve derecho hacia él.
puppet-hi cross: I do! And I end up at the ice-cream stand!
    그러고 있어요! 그런데 자꾸 아이스크림 가게가 나와요!
    やってるよ！でもアイス屋さんに着くの！
    ¡Eso hago! ¡Y acabo en el puesto de helados!
puppet-leo: Hmm. Stop staring at the sea. Turn and look at me.
    흠. 바다는 그만 보고, 돌아서 나를 봐.
    ふむ。海を見るのはやめて、こっちを向いてごらん。
    Mmm. Deja de mirar el mar. Gírate y mírame a mí.
puppet-leo happy: Now walk, and tell me about your day.
    이제 걸으면서 오늘 있었던 일을 얘기해 줘.
    そのまま歩いて、今日の話を聞かせてよ。
    Ahora camina y cuéntame qué tal tu día.
puppet-hi surprised: Well, first I... My feet are wet! I'm in!
    음, 먼저... 발이 젖었어요! 바다예요!
    えっとね、まず…足がぬれてる！着いた！
    Pues primero... ¡Tengo las patas mojadas! ¡Llegué!
puppet-leo: Great. Now show me how you get to the ice cream.
    좋아. 이제 아이스크림 가게 가는 법 좀 알려 줘.
    よし。今度はアイス屋への行き方を教えて。
    Genial. Ahora enséñame a llegar a los helados.

@show theater_seaside
> Face a friend, and you may get there sideways. The end.
    친구를 마주 보면 옆걸음으로도 닿는답니다. 끝.
    友だちと向き合えば、横歩きでも着くのです。おしまい。
    Mirando a un amigo, hasta de lado se llega. Fin.
